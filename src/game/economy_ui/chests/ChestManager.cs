namespace Chest;

// TODO(shop): keys and chests
public sealed class ChestManager : Tessmark.Core.Singleton<ChestManager>
{
    public static Action<Node>? onKeyCollectedOnLevel;

    public int collectedKeyCountOnLevel;

    public bool CanShowKeyOnLevel() => true;

    public bool CanShowChestPanel() => collectedKeyCountOnLevel > 2;

    public void ShowChestPanelOnLevelEnd()
    {
    }
}
