namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The formation mode that caps the crowd.</summary>
public sealed class StuckMechanicOptions
{
    public bool isStuckMechanicActive = true;
    public float colliderMinRadiusValue = 0.3f;
    public float colliderMaxRadiusValue = 0.3f;
    public int maxCharacterCount = 80;

    /// <summary>How many members are seen to be replaced when a crowd at the cap would grow.</summary>
    public int fakeCharacterChangeSize = 20;
}
