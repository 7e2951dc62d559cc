using utility.singleton;

namespace Yearmarch.Game.EconomyUi.Showcase;

// TODO(shop): the showcase
public sealed class ObjectShowOnUI : Singleton<ObjectShowOnUI>
{
    public bool isPetCollected;
    public bool isWeaponCollected;

    public void OnLevelStart() => ClearCollectedObjectDatas();

    public void ClearCollectedObjectDatas() => isPetCollected = isWeaponCollected = false;

    public void ShowIfAnyObjectCollected()
    {
    }
}
