/*
 * Chooses at each spawn which weapon, if any, stands here. OnSpawned asks OfferSchedule for an
 * offer, shows the model of that type and has it present itself; a crowd member's touch then hands
 * the pick-up to that model and turns the node off.
 */
using System.Text.Json;
using Collectable;
using Game.Scripts.Behaviours.Characters;
using Jop.Interfaces;
using Managers;
using Weapon;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.LevelObjects.Pickups;

namespace Game.Scripts.Behaviours;

/// <summary>The place on the road for the weapon that the remote schedule offers in this level, if it offers one.</summary>
public sealed class CollectibleWeapon : LevelObjectBase, ISpawnCallbackReceiver
{
    public required List<WeaponCollectable> _weaponCollectibles;
    public WeaponCollectable? _currentWeapon;

    public void OnSpawned()
    {
        var options = RemoteConfigData.I.collectableWeaponOptions;
        if (RemoteConfigData.IsDebug)
            Device.Current.CopyToClipboard(JsonSerializer.Serialize(options, ContentJson.Options));

        // Past the last level named, only unbought weapons with a model here take turns. With the
        // last offer at level 10, an interval of 3 and two wanted, level 13 gets the first, 16 the
        // second, 19 the first again and 14 none. An interval of 0 or less ends the offers there.
        var offer = OfferSchedule.Choose(
            options.weaponOfferOptions, LevelManager.SavedLevelCount, Math.Max(options.postOfferInterval, 0),
            levelOf: option => option.offerLevel,
            isWanted: option => _weaponCollectibles.Find(model => model.weaponSo.type == option.type) is { IsBought: false });
        // Set before Present, which may turn the node off again for a weapon already bought.
        Node.SetActive(offer is not null);
        if (offer is null)
            return;

        ToggleWeaponObjectByType(offer.type);

        // A weapon that comes back from the pool has had its first frame.
        _currentWeapon?.Present();
    }

    public void ToggleWeaponObjectByType(WeaponType type)
    {
        _currentWeapon = _weaponCollectibles.FindLast(model => model.weaponSo.type == type);
        foreach (var model in _weaponCollectibles)
            model.Node.SetActive(model.weaponSo.type == type);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<FriendlyCharacter>() is not { } member)
            return;

        _currentWeapon?.OnInteractWithCharacter(member);
        Node.SetActive(false);
    }
}
