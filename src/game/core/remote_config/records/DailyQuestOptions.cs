namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>Whether there are daily quests, and when their panel opens by itself.</summary>
public sealed class DailyQuestOptions
{
    public bool isEnabled;
    public bool automaticShow;
    /// <summary>Levels between openings, of either sign; 0 is the first level only, -1 every level.</summary>
    public int questPanelShowRate;
    [Playable(0, int.MaxValue)]
    public int questPanelShowFirstLevel;
}
