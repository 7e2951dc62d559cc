namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>Whether there are daily quests, and when their panel opens by itself.</summary>
public sealed class DailyQuestOptions
{
    public bool isEnabled;
    public bool automaticShow;
    /// <summary>Levels between openings, of either sign; 0 is the first level only, -1 every level.</summary>
    public int questPanelShowRate;
    /// <summary>The first level at which the panel opens by itself, which may lie before level 1.</summary>
    public int questPanelShowFirstLevel;
}
