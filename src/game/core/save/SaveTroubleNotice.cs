namespace Save;

/// <summary>Tells the player, for as long as saves fail, that progress is not being kept, and why.</summary>
public sealed class SaveTroubleNotice : Component
{
    public required Node notice;
    public required Label reason;

    private string? shown;

    protected override void OnUpdate()
    {
        var trouble = GameHost.Current.Storage.Trouble;
        if (trouble == shown)
            return;

        shown = trouble;
        notice.SetActive(trouble is not null);
        if (trouble is not null)
            reason.Text = $"{char.ToUpperInvariant(trouble[0])}{trouble[1..]}.";
    }
}
