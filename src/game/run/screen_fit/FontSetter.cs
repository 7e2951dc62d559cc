namespace Utility.Misc;

/// <summary>Swaps one font for another on a set of labels.</summary>
public sealed class FontSetter : Component
{
    public required FontSettingsSO settings;
    public Label[] texts = [];

    public void SetTextsFonts()
    {
        foreach (var label in texts.Where(label => label.Font == settings.fontToBeChanged))
            label.Font = settings.fontToBeUsed;
    }

    public void FindTexts() => texts = [.. Node.GetAllInChildren<Label>()];

    protected override void OnStart() => SetTextsFonts();
}
