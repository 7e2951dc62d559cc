using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Pets;
using utility.singleton;

namespace Yearmarch.Game.EconomyUi.Showcase;

// TODO(shop): the showcase
public sealed class ObjectShowOnUI : Singleton<ObjectShowOnUI>
{
    public bool isPetCollected;
    public bool isWeaponCollected;

    public void SetCollectedPetData(PetType petType, bool isRedirecting) => isPetCollected = true;

    public void SetCollectedWeaponData(WeaponSO weaponSO, bool isCharacter, bool isRedirecting) => isWeaponCollected = true;

    public void OnLevelStart() => ClearCollectedObjectDatas();

    public void ClearCollectedObjectDatas() => isPetCollected = isWeaponCollected = false;

    public void ShowIfAnyObjectCollected()
    {
    }
}
