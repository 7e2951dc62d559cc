using Jop.ObjectPooling;
using Managers;
using Tracking;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.DailyQuests;

namespace Chest;

// The keys on the road, and the counter that slides in when one is found.
public sealed partial class ChestManager
{
    /// <summary>In line with the wallet's counters above it.</summary>
    private const float CounterShownX = -24;
    private const float CounterSeconds = 3;

    /// <summary>Raised by a key pick-up with its node.</summary>
    public static Action<Node>? onKeyCollectedOnLevel;

    public required Widget collectedKeysPanel;
    public required List<Image> collectedKeyImages;

    /// <summary>The keys held now, those of earlier levels included.</summary>
    public int collectedKeyCountOnLevel;

    public bool CanShowKeyOnLevel() =>
        RemoteConfigData.I.chestOptions is { chest_active: true } options
        && LevelSchedule.IsDue(LevelManager.levelCount, options.key_first, options.key_frequency);

    public bool CanShowChestPanel() => collectedKeyCountOnLevel >= KeysPerRound;

    public void OnKeyCollectedOnLevel(Node collectedKey)
    {
        Tracker.I.Track("key_collected");
        DailyQuestSaveManager.I.SaveDailyStat(DailyQuestType.CollectKey, 1, true);
        if (collectedKey.IsPooled())
            collectedKey.Recycle();
        else
            collectedKey.Destroy();

        ShowCollectedKeys();
        collectedKeyCountOnLevel++;
        SlideCounterIn();
    }

    private void SlideCounterIn()
    {
        var panel = collectedKeysPanel.Node;
        panel.KillTweens();
        panel.SetActive(true);
        Tween.Sequence(panel)
            .Append(panel.LocalMoveX(CounterShownX, 0.2f))
            .AppendCallback(ShowCollectedKeys)
            .AppendInterval(CounterSeconds)
            .Append(panel.LocalMoveX(collectedKeysPanel.Size.X, 0.15f))
            .OnComplete(() => panel.SetActive(false));
    }

    private void ShowCollectedKeys()
    {
        foreach (var (index, key) in collectedKeyImages.Index())
            key.SetActive(index < collectedKeyCountOnLevel);
    }
}
