namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The formation mode that caps the crowd.</summary>
public sealed class StuckMechanicOptions
{
    public bool isStuckMechanicActive = true;
    /// <summary>A member's collider, held where it is set between none and the most that the physics takes.</summary>
    public float colliderMinRadiusValue = 0.3f;
    public float colliderMaxRadiusValue = 0.3f;
    /// <summary>
    /// At 0 or below no member is made, and the crowd's collider takes a cap of 1; a gate or advert still makes no more than
    /// the crowd's most at once.
    /// </summary>
    public int maxCharacterCount = 80;

    /// <summary>How many members are seen to be replaced when a crowd at the cap would grow; never more than it holds.</summary>
    public int fakeCharacterChangeSize = 20;
}
