using Managers;
using Save;
using Tracking;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Showcase;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.LevelObjects.Pickups;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.Run.Pets;

/// <summary>A flying companion: the player's own, or one that waits on the road to be adopted.</summary>
public sealed partial class PetController : LevelObjectBase
{
    public static Action? OnPetCollected;
    public static Action<PetType>? onPetBuy;
    public static Action? onPetsDisable;

    /// <summary>One for each type.</summary>
    public required List<PetReferenceHolder> pets;

    public PetType petType;
    public bool isRedirectingToShop;
    public required SphereCollider attackRangeCollider;
    public required Node adoptMeText;
    public required Node collectableSparkle;
    public required Node collectableSparkleForNewPet;
    public required Tessmark.Collectable.Collectable collectableScript;
    public required PetFollow _petFollow;
    public required PetFire _petFire;
    public required Cue adoption;

    /// <summary>It follows and attacks.</summary>
    public bool isPetActive;

    /// <summary>Seconds that it takes to fly to its place.</summary>
    public float collectDuration = 0.8f;

    public bool isPlayerOwnThis;

    private PetOptions? _petOptions;

    public PetReferenceHolder selectedPet { get => field ?? pets[0]; private set; }

    public Node petObjectTransform => selectedPet.petObjectTransform;

    private bool IsClaimed => SaveManager.I.LoadPetClaimed(petType);

    /// <summary>Makes it a follower of the crowd, and starts its attacks.</summary>
    public void ActivatePet(bool isActive)
    {
        TurnPetByType(petType);
        collectableScript.StopAnim();
        collectableScript.Enabled = false;
        CrowdController.I.OnLevelEnd += () => _petFollow.isOnEnd = true;
        attackRangeCollider.Radius = attackRadius;
        isPetActive = isActive;
        _petFollow.Follow(Spawner.I.Node, collectDuration);
        ShrinkSparkle();
        StartRoutine(AttackCycle());
    }

    public void TurnPetByType(PetType type)
    {
        selectedPet = pets.First(pet => pet.petType == type);
        foreach (var pet in pets)
            pet.Node.SetActive(pet == selectedPet);

        _petFire.Stop();
    }

    public void Despawn()
    {
        StopAttacking();
        Node.ScaleTo(Node.LocalScale * 0.1f, 0.6f);
        Node.Destroy(0.62f);
    }

    /// <summary>Sends a follower out of sight and out of the fight. A pet that waits on the road stays as it is.</summary>
    public void DeactivatePets()
    {
        if (!isPetActive)
            return;

        StopAttacking();
        foreach (var pet in pets)
            pet.Node.SetActive(false);
    }

    /// <summary>A pet on the road leaves once the player has its kind.</summary>
    public void CheckSavedPetsForDestroy(PetType bought)
    {
        if (IsClaimed && !isPlayerOwnThis)
            Node.Destroy();
    }

    protected override void OnCreate()
    {
        onPetBuy += CheckSavedPetsForDestroy;
        onPetsDisable += DeactivatePets;
        OnPetCollected += DeactivatePets;
        _petOptions = RemoteConfigData.I.petOptions;
    }

    protected override void OnStart()
    {
        if (isPetActive)
            adoptMeText.SetActive(false);
        else if (isPlayerOwnThis || TakeOffer())
            TurnPetByType(petType);
        else
            Node.Destroy();

        collectableSparkle.SetActive(!selectedPet.isPetUsingProjectile);
        collectableSparkleForNewPet.SetActive(selectedPet.isPetUsingProjectile);
    }

    protected override void OnUpdate()
    {
        if (isPetActive && _petFollow.isOnEnd && LevelEndController.I is { IsAlive: true, levelEndPosArray: [var spot, ..] })
            _petFollow.targetOffset.Z = Spawner.I.Node.ToLocal(spot).Z;

        TrackTarget();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!isPetActive && other.Node.Tag == Tags.Player)
            Collect();
        else if (attackCharged && other.Node.Tag == Tags.Enemy)
            enemiesInRange.Add(other.Node);
    }

    protected override void OnDestroy()
    {
        onPetBuy -= CheckSavedPetsForDestroy;
        onPetsDisable -= DeactivatePets;
        OnPetCollected -= DeactivatePets;
    }

    /// <summary>Becomes the pet that this level offers, and tells whether there is one that the player lacks.</summary>
    private bool TakeOffer()
    {
        if (_petOptions is not { } options)
            return !IsClaimed;

        var offer = OfferSchedule.Choose(
            options.petOfferOptions, LevelManager.SavedLevelCount, options.postOfferInterval,
            levelOf: option => option.offerLevel,
            isWanted: option => !SaveManager.I.LoadPetClaimed(option.petType));
        if (!options.isEnabled || offer is null)
            return false;

        petType = offer.petType;
        return !IsClaimed;
    }

    private void Collect()
    {
        Device.Current.Vibrate(Haptic.Medium);
        Effect.Named("pickup_burst").Play(petObjectTransform.Position, 1.2f, Palette.Rare);
        adoption.Play();
        OnPetCollected?.Invoke();

        // Out of the level, whose layer is hidden while the crowd is behind a portal.
        Node.SetParent(null);
        ActivatePet(true);
        ObjectShowOnUI.I.SetCollectedPetData(petType, isRedirectingToShop);
        Tracker.I.Track("Pet_Collected_On_Level");
        adoptMeText.SetActive(false);
    }

    private void ShrinkSparkle()
    {
        if (!selectedPet.isPetUsingProjectile)
            selectedPet.petAnimator.SetTrigger("Hello");

        var sparkle = selectedPet.isPetUsingProjectile ? collectableSparkleForNewPet : collectableSparkle;
        sparkle.ScaleTo(0.2f, collectDuration);
        Tween.Delay(this, collectDuration, () => sparkle.SetActive(false));
    }
}
