using AdIntegration;
using Game.Scripts.Behaviours.Characters;
using Jop.ObjectPooling;
using Save;
using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Run.Movement;
using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.Run.Crowd;

/// <summary>Owns the crowd's members: who joins, who leaves, and what one of their shots is worth.</summary>
[SceneBound]
public sealed partial class Spawner : Singleton<Spawner>
{
    private const float ReplacementSeconds = 0.075f;
    private const float SlideSeconds = 0.5f;

    /// <summary>
    /// The most members that one gate, advert or retry makes, all in the same frame, however many a remote file asks for:
    /// 2,000 take some 50 ms to make and leave frames of 3 ms, where 4,000 took up to 0.6 s and left frames past a step,
    /// and 100,000 did not end within two minutes.
    /// </summary>
    public const int MostAddedAtOnce = 2_000;

    /// <summary>
    /// What the damage upgrades can make of a shot, either way: every number a hit shows is whole, and a steep remote
    /// growth, or one below -1 that changes sign at each level, would otherwise reach infinity within the designed levels.
    /// </summary>
    private const float MostGrownDamage = 1e9f;

    /// <summary>The live members, in the order in which they joined.</summary>
    public readonly List<FriendlyCharacter> activeObjects = [];

    /// <summary>The camera rig, which marks the road's centre line.</summary>
    public Node? roadFollow;

    /// <summary>Shown only while the crowd has a cap.</summary>
    public Node? cube, cube2;

    /// <summary>Rings the crowd when members join it.</summary>
    public ParticleEffect? pop;

    public Template<PetController>? petTemplate;
    public Node? currentPet;
    public bool hasPet;
    public bool isJumping;
    public bool isDeathEventSent;

    private PoolBase? characterPool;
    private MovementController? movementController;
    private float loggedDamage;

    /// <summary>Raised after members join a capped crowd.</summary>
    public static event Action? CharacterCountChanged;

    private static StuckMechanicOptions Cap => RemoteConfigData.I.StuckMechanicOptions;

    public int GetCount() => activeObjects.Count;

    /// <summary>The first member.</summary>
    public FriendlyCharacter? GetAStickMan() => activeObjects.Count > 0 ? activeObjects[0] : null;

    /// <summary>
    /// Adds as many members as the cap allows, and at most <see cref="MostAddedAtOnce"/>. The formation places them, not
    /// <paramref name="pos"/>.
    /// </summary>
    public void AddNewStack(int count, Vector3 pos, bool fromUpgradeClick)
    {
        count = Math.Min(count, MostAddedAtOnce);
        if (Cap.isStuckMechanicActive)
        {
            var room = Cap.maxCharacterCount - GetCount();
            if (room <= 0)
            {
                if (fromUpgradeClick || shouldStopMoving)
                    StartRoutine(FakeAddNewStack());

                return;
            }

            count = Math.Min(count, room);
        }

        var isReinforcement = GetCount() > 0 && count > 0;
        for (var i = 0; i < count; i++)
            AddMember(GetNewLocationForNewStickMan(GetCount() + 1));

        if (isReinforcement && pop is not null)
        {
            pop.Scale = Blob.Radius(GetCount());
            pop.Play();
        }

        if (GameControl.I.isLevelStarted)
            BodyManager.I.SetAnims();

        if (Cap.isStuckMechanicActive)
            CharacterCountChanged?.Invoke();

        Settle();
    }

    /// <summary>Adds one member at the root and slides it to a local position.</summary>
    public void AddNewStackWithAnim(Vector3 position) => AddMember(Vector3.Zero)?.Node.LocalMoveTo(position, SlideSeconds);

    /// <summary>Kills members, the oldest first.</summary>
    public void RemoveObjects(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (GetAStickMan() is not { } member)
                return;

            member.SetDeathDetails("gate", member.Node.Position);
            member.Die();
        }

        Settle();
    }

    /// <summary>Lets a member go, leaving it where it stands.</summary>
    public void DestroyOnTouch(FriendlyCharacter member)
    {
        if (member == mergedMember)
            mergedMember = null;

        if (activeObjects.Remove(member) && member.Node.Parent == Node)
            member.Node.SetParent(null);
    }

    /// <summary>Sends the first member straight back to its pool.</summary>
    public void RecycleRandomStickman() => GetAStickMan()?.RecycleDirect();

    public void RemoveStack()
    {
        if (GetAStickMan() is { } member)
            activeObjects.Remove(member);
    }

    public void ResetActiveObjects() => activeObjects.Clear();

    public void ToggleWeaponsEnabled(bool isEnabled)
    {
        if (GetCount() > 0)
            BodyManager.I.isShooting = isEnabled;
    }

    /// <summary>The damage of one shot before any upgrade, weapon or boost.</summary>
    public static float BaseDamage => RemoteConfigData.EnemyConfigs.isEnabled
        ? RemoteConfigData.CharacterStats.baseDamage
        : RemoteConfigData.I.upgradeConfig?.playerBaseDamage ?? UpgradeManager.I.playerBaseDamage;

    /// <summary>The damage of one shot of the crowd.</summary>
    public float GetPlayerDamage()
    {
        var boost = CrowdController.I is { isDamageBoosted: true } crowd ? crowd.currentDamageRateBoostAmount : 0;
        if (RemoteConfigData.EnemyConfigs.isEnabled)
        {
            var stats = RemoteConfigData.CharacterStats;
            var level = Store.Save.Get("damageUpgradeLevel", 0);
            var grown = BaseDamage * MathF.Pow(1 + stats.firePowerIncrementalPercentage, level);

            // No damage grows into none, however steep the growth.
            return (float.IsNaN(grown) ? 0 : Math.Clamp(grown, -MostGrownDamage, MostGrownDamage)) + boost;
        }

        var damage = BaseDamage + UpgradeManager.I.GetRemoteDamageUpgradeAmount() + boost;

        // Once for each value, not at each of hundreds of hits a second.
        if (boost != 0 && damage != loggedDamage)
        {
            loggedDamage = damage;
            Log.Info($"damage{damage}");
        }

        return damage + (BodyManager.I.GetCurrentWeaponSO()?.extraDamage ?? 0);
    }

    /// <summary>Puts the pet in use beside the crowd, in place of any other.</summary>
    public void CheckPetBuy()
    {
        hasPet = SaveManager.I.HasAnyPet();
        if (!hasPet || petTemplate is null)
            return;

        var pet = petTemplate.Instantiate();
        pet.Node.Position = Node.Position;
        pet.petType = SaveManager.I.LoadInUsePet();
        pet.isPlayerOwnThis = true;
        pet.ActivatePet(true);
        OnPetCollected(pet.Node);
    }

    public void OnPetCollected(Node pet)
    {
        currentPet?.Destroy();
        currentPet = pet;
    }

    public void OnAudioRewardShouldBeReceived()
    {
        if (!RemoteConfigData.I.TryGetAudioAdOptions(out var reward))
            return;

        if (reward.type == 0)
            AddNewStack(reward.amount, Vector3.Zero, false);
        else
            YearManager.I.IncreaseYear(reward.amount);
    }

    protected override void OnStart()
    {
        cube?.SetActive(Cap.isStuckMechanicActive);
        cube2?.SetActive(Cap.isStuckMechanicActive);
        AdManager.OnAudioRewardShouldBeReceived += OnAudioRewardShouldBeReceived;
        movementController = Node.Get<MovementController>();
        PoolManager.Instance.TryGetPool(BodyManager.PoolKey, out characterPool);
        if (GameControl.I.gameState != GameControl.GameState.StartScreen)
            return;

        YearManager.I.YearText?.Node.Parent?.SetActive(!LevelGenerationManager.IsBonusLevel);
        BodyManager.I.ClearBodies();
        AddNewStack(TakeStartingCount(), Vector3.Zero, false);
        CheckPetBuy();
    }

    protected override void OnDestroy() => AdManager.OnAudioRewardShouldBeReceived -= OnAudioRewardShouldBeReceived;

    private static int TakeStartingCount()
    {
        if (LevelGenerationManager.IsBonusLevel)
            return 1;

        if (!EventLevelManager.isEventLevelActive)
            return Store.Save.Get("countUpgradeLevel", 0) + 1;

        var extraMen = EventLevelManager.restartWithExtraManPower ? EventLevelManager.I.GetEventRetryManCount() : 0;
        EventLevelManager.restartWithExtraManPower = false;
        return (int)Math.Min(extraMen + 1L, int.MaxValue);
    }

    private FriendlyCharacter? AddMember(Vector3 localPosition)
    {
        if (characterPool?.SpawnObject() is not FriendlyCharacter member)
            return null;

        BodyManager.I.AddToBodies(member);
        member.Node.SetParent(Node, keepWorldPlacement: false);
        member.Node.LocalRotation = Quaternion.Identity;
        member.Node.LocalPosition = localPosition;
        member.SetFigureScale(figureScale);
        activeObjects.Add(member);
        if (GameControl.I.isLevelStarted && member is NewCharacter)
            member.StartShooting();

        return member;
    }

    /// <summary>At the cap a reward still has to look like one: some members are swapped for fresh ones.</summary>
    private IEnumerator<Wait> FakeAddNewStack()
    {
        BodyManager.I.PlayLevelUpParticle();
        var swapped = Math.Min(Cap.fakeCharacterChangeSize, GetCount() - 1);
        if (swapped <= 0)
            yield break;

        for (var i = 0; i < swapped; i++)
            RecycleRandomStickman();

        yield return Wait.Seconds(ReplacementSeconds);
        if (GetCount() < Cap.maxCharacterCount)
            AddNewStack(swapped, Vector3.Zero, false);
    }
}
