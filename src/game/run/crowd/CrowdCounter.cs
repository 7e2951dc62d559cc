namespace Yearmarch.Game.Run.Crowd;

/// <summary>The number of members, shown with the crowd. It jumps when it changes.</summary>
public sealed class CrowdCounter : Component
{
    private const float Jump = 0.45f;
    private const float JumpSeconds = 0.25f;

    public required Spawner spawner;
    public required WorldText label;

    /// <summary>The label with its backing, hidden while there is nobody to count.</summary>
    public required Node badge;

    private int shown;
    private float jump;

    protected override void OnLateUpdate()
    {
        if (spawner.Strength != shown)
        {
            jump = shown > 0 ? 1 : 0;
            shown = spawner.Strength;
            label.SetNumber(shown);
        }

        jump = Scalar.MoveTowards(jump, 0, Time.RealDelta / JumpSeconds);
        badge.SetActive(shown > 0);
        badge.LocalScale = new Vector3(1 + Jump * jump * jump);
    }
}
