namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The formation mode that caps the crowd.</summary>
public sealed class StuckMechanicOptions
{
    public bool isStuckMechanicActive = true;
    [Playable(0.05, 2, "the members would be pushed apart beyond the road, or pile into one point")]
    public float colliderMinRadiusValue = 0.3f;
    [Playable(0.05, 2, "the members would be pushed apart beyond the road, or pile into one point")]
    public float colliderMaxRadiusValue = 0.3f;
    [Playable(1, 400, "each member is a body with its own animation and collider")]
    public int maxCharacterCount = 80;

    /// <summary>How many members are seen to be replaced when a crowd at the cap would grow; never more than it holds.</summary>
    public int fakeCharacterChangeSize = 20;
}
