namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>Whether there are daily quests, and when their panel opens by itself.</summary>
public sealed class DailyQuestOptions
{
    public bool isEnabled;
    public bool automaticShow;
    public int questPanelShowRate;
    public int questPanelShowFirstLevel;
}
