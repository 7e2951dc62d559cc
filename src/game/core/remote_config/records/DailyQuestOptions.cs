namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>Whether there are daily quests, and when their panel opens by itself.</summary>
public sealed class DailyQuestOptions
{
    public bool isEnabled;
    public bool automaticShow;
    [Playable(-1, 1_000)]
    public int questPanelShowRate;
    [Playable(0, 10_000)]
    public int questPanelShowFirstLevel;
}
