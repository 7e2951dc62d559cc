namespace Chest;

// TODO(shop): keys and chests
public sealed class ChestManager : Tessmark.Core.Singleton<ChestManager>
{
    public int collectedKeyCountOnLevel;

    public bool CanShowChestPanel() => collectedKeyCountOnLevel > 2;

    public void ShowChestPanelOnLevelEnd()
    {
    }
}
