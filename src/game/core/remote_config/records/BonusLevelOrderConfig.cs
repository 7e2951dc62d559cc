namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>Bonus level ids in the order of play, and where the list loops.</summary>
public sealed class BonusLevelOrderConfig
{
    public int bonusLevelToLoopFrom;
    public List<string>? bonusLevelsList;
}
