/*
 * Shows the village's next construction behind the towers and celebrates when a finish point
 * reports the first arrival. Init has to come before that, as the report is ignored while no
 * construction is stored. The finish point's event is static, so OnDestroy must unsubscribe or a
 * destroyed area would go on listening.
 */
using System.Globalization;
using Save;
using Tracking;
using Yearmarch.Game.Meta.Village;

namespace Yearmarch.Game.LevelObjects.LevelEnd;

/// <summary>The green behind the towers, on which the village's next construction is on show.</summary>
public sealed class TowerLevelEndConstructionArea : Component
{
    public required Node constructionPoint;
    public required Node confetti;

    private ConstructionDataAsset? construction;

    public static event Action<ConstructionDataAsset>? ConstructionReached;

    public void Init(ConstructionDataAsset offered)
    {
        construction = offered;
        constructionPoint.Child(offered.constructionName).AddModel(offered.prefab.Name);
    }

    public void OnConstructionReached()
    {
        if (construction is null)
            return;

        confetti.SetActive(true);
        // The id must be a whole number: otherwise parsing throws, and neither the high score is
        // reset nor the event raised.
        Tracker.I.TrackVillageConstructionUnlocked(int.Parse(construction.id, CultureInfo.InvariantCulture));
        SaveManager.I.TowerLevelEndHighScore = 0;
        ConstructionReached?.Invoke(construction);
    }

    protected override void OnCreate() => TowerLevelEndFinishPoint.ConstructionReached += OnConstructionReached;

    protected override void OnDestroy() => TowerLevelEndFinishPoint.ConstructionReached -= OnConstructionReached;
}
