namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The formation mode that caps the crowd.</summary>
public sealed class StuckMechanicOptions
{
    public bool isStuckMechanicActive = true;
    [Playable(0.05, 2)]
    public float colliderMinRadiusValue = 0.3f;
    [Playable(0.05, 2)]
    public float colliderMaxRadiusValue = 0.3f;
    [Playable(1, 400)]
    public int maxCharacterCount = 80;

    /// <summary>How many members are seen to be replaced when a crowd at the cap would grow.</summary>
    [Playable(0, 1_000)]
    public int fakeCharacterChangeSize = 20;
}
