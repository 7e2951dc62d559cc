namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>A forward speed that, unless 0, replaces the crowd's own.</summary>
public sealed class TestOptions
{
    [Playable(0, 100, "the crowd would run backwards, or step over the finish's trigger, and the level never end")]
    public float movementSpeed;
}
