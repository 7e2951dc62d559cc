/*
 * Loses health with each Hit, and at zero goes through Die to BreakPlatform. What it does besides
 * depends on whether SetTowerIndex has given it a row. Without one, contact strikes a member, and
 * once the block breaks its ally drops, runs to the crowd in OnUpdate and adds one to it. With a
 * row it can carry money, kills members on contact and announces its row when it falls. The row
 * has to be set before OnDataApplied, which reads it to decide on the money.
 */
using Game.Scripts.Behaviours.Characters;
using Jop.Interfaces;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.LevelObjects.Obstacles;
using Yearmarch.Game.LevelObjects.Pickups;
using Yearmarch.Game.LevelObjects.Projectiles;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Blockers;

/// <summary>A block with a health number. On the road an ally waits on top of it; at the level end it is a tower.</summary>
public sealed class AllyPlatform : ObstacleBase, ILevelDataAppliedCallbackReceiver, IRecycleCallbackReceiver, IDamageable
{
    /// <summary>The scale to which <see cref="platform"/> returns after a hit.</summary>
    public static readonly Vector3 RestScale = new(1.45f, 1.45f, 1.2f);

    private const int RoadHitDamage = 2;
    private const float MoneyHeight = 3.5f;
    private const float BounceSeconds = 0.1f;
    /// <summary>
    /// The distance for one update, not scaled by frame time.
    /// </summary>
    private const float AllyStep = 0.3f;
    private const float JoinDistance = 2;

    private static readonly Vector3 HitScale = new(1.6f, 1.6f, 1.4f);

    public required Effect breakingFx;
    public required Cue breakingSound;
    public required Node platform;
    public required ModelRenderer platformMesh;
    public required WorldText healthText;
    public required BoxCollider platformCollider;

    /// <summary>The ally; a tower has none.</summary>
    public Node? model;

    /// <summary>The coloured ground that stays when a tower has fallen.</summary>
    public ModelRenderer? footing;

    /// <summary>The colours that the rows of towers take in turn.</summary>
    public IReadOnlyList<Color> rowColors = [];

    public int health;

    /// <summary>The freed ally is on its way to the crowd.</summary>
    public bool isDestroyed;

    /// <summary>
    /// Null means a platform on the road; a number is the row of a tower.
    /// </summary>
    private int? _towerIndex;
    private int _currentLevel = 1;
    private int _maxHitDamage;
    private CollectibleMoney? _spawnedCollectibleMoney;
    private Tween? bounce;

    /// <summary>Raised with the row of each tower that breaks.</summary>
    public static event Action<int>? TowerDestroyedWithIndex;

    /// <summary>
    /// A tower takes the player's damage rounded up, so 2.1 costs 3, when both remote switches are
    /// on. Otherwise it takes twice the level up to the remote most: level 3 with a most of 5 gives
    /// 5, not 6. That most is 0 until OnDataApplied reads it.
    /// </summary>
    private int HitDamage => _towerIndex is null ? RoadHitDamage
        : RemoteConfigData.NewCharacterEnabled && RemoteConfigData.TowerShouldAffectByFirePower
            ? (int)MathF.Ceiling(Spawner.I.GetPlayerDamage())
            : Math.Min(2 * _currentLevel, _maxHitDamage);

    /// <summary>Makes it a tower of that row, whose hits grow with the level.</summary>
    public void SetTowerIndex(int index, int currentLevel)
    {
        (_towerIndex, _currentLevel) = (index, currentLevel);
        if (rowColors.Count == 0)
            return;

        // Rows past the last colour start over at the first. The index must not be negative, as
        // its remainder would then fall outside the list.
        platformMesh.Tint = rowColors[index % rowColors.Count];
        footing?.Tint = platformMesh.Tint.Lighter(0.4f);
    }

    public void OnDataApplied()
    {
        SetHealthText();
        _maxHitDamage = RemoteConfigData.TowerLevelEndMaxHitDamage;
        // Money that is already there is kept, so applying data again does not put a second one on
        // the tower.
        if (_towerIndex is not null && RemoteConfigData.CollectibleOnTowerEnabled)
            _spawnedCollectibleMoney ??= SpawnMoney();
    }

    public void OnRecycle()
    {
        // Turns on again what BreakPlatform switched off; with the row gone too, the next use is a
        // road platform until SetTowerIndex is called.
        platformCollider.Enabled = true;
        platform.SetActive(true);
        (_towerIndex, _currentLevel, _spawnedCollectibleMoney) = (null, 1, null);
    }

    public void Hit()
    {
        // A remote most below 0 heals the tower, up to what its health holds.
        health = (int)Math.Clamp((long)health - HitDamage, int.MinValue, int.MaxValue);
        SetHealthText();
        Device.Current.Vibrate(Haptic.Soft);
        // A running bounce is left to finish. A second one would start its relative lift from an
        // ally that is already raised.
        if (bounce is not { IsPlaying: true })
            Bounce();

        StartRoutine(Flash());
        if (health <= 0)
            Die();
    }

    public void Die()
    {
        // A hidden block means that it has already broken, so later hits neither drop money nor
        // raise the event again.
        if (!platform.IsActiveSelf)
            return;

        // The money is a child of the block, so it is dropped before BreakPlatform hides the
        // block.
        _spawnedCollectibleMoney?.DropMoney(RemoteConfigData.CollectibleOnTowerMoneyAmount, false);
        BreakPlatform();
    }

    public void SetHealthText() => healthText.SetNumber(health);

    public void BreakPlatform()
    {
        breakingFx.Play(platform.Position, Node.LocalScale.X, platformMesh.Tint);
        breakingSound.Play();
        if (_towerIndex is { } row)
            TowerDestroyedWithIndex?.Invoke(row);

        // Jumps to the end of the bounce, where block and ally are back at rest, so that its lift
        // does not work against the fall below.
        bounce?.Complete();
        model?.MoveY(0, 0.4f).Eased(Ease.InCubic).OnComplete(() =>
        {
            // Set only when the fall is over, because from here on OnUpdate writes the ally's
            // position.
            isDestroyed = true;
            model.Require<Animator>().Play("Run");
        });
        platformCollider.Enabled = false;
        platform.SetActive(false);
    }

    protected override void OnStart() => SetHealthText();

    protected override void OnUpdate()
    {
        if (!isDestroyed || model is null)
            return;

        var crowd = Spawner.I.Node.Position;
        model.Position = model.Position.MovedTowards(crowd, AllyStep);
        model.LookAt(crowd);
        if (Vector3.Distance(model.Position, crowd) > JoinDistance)
            return;

        // Cleared before the ally is added, so that the next update returns early and it joins
        // only once.
        isDestroyed = false;
        Spawner.I.AddNewStack(1, model.Position, false);
        model.SetActive(false);
    }

    protected override void OnContactEnter(Collider other)
    {
        // Members already dead are passed over, so one body is not struck twice.
        if (other.Node.Get<FriendlyCharacter>() is not { isDead: false } member)
            return;

        if (_towerIndex is null)
            Strike(member, Node.Name);
        else
            member.Die();
    }

    private CollectibleMoney? SpawnMoney()
    {
        if (CollectibleMoney.Spawn(platform.Position + Vector3.Up * MoneyHeight, Node.Rotation) is not { } money)
            return null;

        money.Node.LocalScale = Vector3.One;
        // As a child of the block, the money follows its bounce.
        money.Node.SetParent(platform);
        return money;
    }

    private void Bounce()
    {
        // The block swells for 0.1 s and shrinks for 0.1 s. The ally's tweens start at 0 and run
        // there and back, so they fill the same 0.2 s and end where they began.
        var steps = Tween.Sequence(this)
            .Append(platform.ScaleTo(HitScale, BounceSeconds))
            .Append(platform.ScaleTo(RestScale, BounceSeconds));
        if (model is not null)
        {
            steps.Insert(0, model.LocalMoveY(0.5f, BounceSeconds).Relative().Loops(2, LoopType.Yoyo))
                .Insert(0, model.ScaleTo(1.2f, BounceSeconds).Loops(2, LoopType.Yoyo));
        }

        bounce = steps;
    }

    private IEnumerator<Wait> Flash()
    {
        platformMesh.Flash = Color.White.WithAlpha(0.6f);
        yield return Wait.Seconds(0.01f);
        platformMesh.Flash = Color.Clear;
    }
}
