using Game.Scripts.Behaviours.Characters;
using Managers;
using Save;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Showcase;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Bodies;

namespace Collectable;

/// <summary>One weapon on the road, which the whole crowd takes at a touch.</summary>
public sealed class WeaponCollectable : Tessmark.Collectable.Collectable
{
    public bool isRedirectingToShop;
    public required WeaponSO weaponSo;

    /// <summary>What goes away with the weapon: its stand, or the whole pick-up.</summary>
    public Node? parent;

    public bool isPlayerOwnThis;

    public bool IsBought => SaveManager.I.GetWeaponState(weaponSo) != ItemState.NotBought;

    /// <summary>Sets the weapon bobbing, or takes it off the road when the player has no use for it.</summary>
    public void Present()
    {
        CollectableAnim();
        isPlayerOwnThis = IsBought;
        if (isPlayerOwnThis || !RemoteConfigData.I.collectableWeaponOptions.isEnabled)
            Hide();
    }

    public void OnInteractWithCharacter(FriendlyCharacter member)
    {
        Device.Current.Vibrate(Haptic.Medium);
        var crowd = BodyManager.I;
        crowd.ChangeWeapon(weaponSo);
        crowd.SetAnims();
        crowd.PlayLevelUpParticle();
        if ((crowd.GetCurrentCharacterSo() ?? member.GetCharacterSOFromCurrentBody()) is { } character)
            WeaponManager.I.CommitWeaponPickedUpInLevel(LevelManager.levelCount, character.type, weaponSo.type);

        ObjectShowOnUI.I.SetCollectedWeaponData(weaponSo, crowd.bodies is [{ activeType: Character }, ..], isRedirectingToShop);
        Effect.Named("pickup_burst").Play(Node.Position, 1.3f, Palette.Advert);
        Hide();
    }

    protected override void OnStart() => Present();

    // The road is laid out behind the start screen, where the shop or a reward may hand the player this very weapon.
    protected override void OnEnable() => SaveManager.ItemStateSaved += LeaveIfBought;

    protected override void OnDisable() => SaveManager.ItemStateSaved -= LeaveIfBought;

    private void LeaveIfBought()
    {
        isPlayerOwnThis = IsBought;
        if (isPlayerOwnThis)
            Hide();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<FriendlyCharacter>() is { } member)
            OnInteractWithCharacter(member);
    }

    private void Hide()
    {
        StopAnim();
        (parent ?? Node).SetActive(false);
    }
}
