using Managers;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelObjects.Obstacles;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Run.Movement;

namespace Game.Scripts.Behaviours.Characters;

/// <summary>A member of the crowd, whichever kind of body it has: what it touches, how it merges and how it leaves.</summary>
public abstract partial class FriendlyCharacter(BodyRig rig) : BaseCharacterBehaviour(rig)
{
    private const float BumpScale = 1.3f;
    private const float MostRadius = 1e7f;
    private const float BumpSeconds = 0.08f;
    private const float TowerWinSeconds = 2;

    private static readonly Color PuffColor = Palette.Blue.Lighter(0.4f);

    public string? deathReason;
    public Vector3 deathPos;

    protected int _mergeLevel = 1;

    private float size = 1;

    /// <summary>The scale of a member that stands for nobody else.</summary>
    protected abstract float NormalScale { get; }

    /// <summary>The age to dress for on joining the crowd.</summary>
    protected static YearManager.Age AgeOfTheLevel =>
        LevelGenerationManager.IsBonusLevel ? YearManager.Age.BonusLevelCharacterAge : YearManager.I.currentAge;

    /// <summary>Its scale when nothing is bumping it.</summary>
    public Vector3 RestScale => new(NormalScale * size);

    public override void OnSpawned()
    {
        _animator.SetFloat("CycleOffset_Idle", Chance.Cosmetic.Range(0f, 1f));
        _animator.SetFloat("CycleOffset_Attack", Chance.Play.Range(0f, 0.4f));
        _stickMan.OnSpawned();
        deathReason = null;
        SetFigureScale(Blob.LoneFigure);
        ReadRateUpgrade();
        Spawner.CharacterCountChanged += SetDynamicColliderRadius;
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        Spawner.CharacterCountChanged -= SetDynamicColliderRadius;
        Spawner.I.DestroyOnTouch(this);
        BodyManager.I.bodies.Remove(this);
        _statusEffects.Clear();
        SetMergeLevel(1);
        StopShooting();
        size = 1;
        Node.LocalScale = RestScale;
    }

    public override void ChangeBody(YearManager.Age age)
    {
        levelUpParticle.Play();
        Node.ScaleTo(new Vector3(BumpScale), BumpSeconds).OnComplete(() => Node.ScaleTo(RestScale, BumpSeconds));
    }

    /// <summary>Records why and where the member is about to die.</summary>
    public void SetDeathDetails(string rs, Vector3 pos)
    {
        deathReason = rs;
        deathPos = pos;
    }

    public override void Fall()
    {
        SetDeathDetails("fall", Node.Position);
        base.Fall();
    }

    /// <summary>Leaves the crowd at once, without dying.</summary>
    public void RecycleDirect()
    {
        LeaveCrowd();
        ReturnToPool();
    }

    /// <summary>The member has reached the finish behind the towers.</summary>
    public virtual void TowerLevelEndPlayerWin()
    {
        StopRunning();
        MovementController.I.canPlayerMove = false;
        StopShooting();
        GameControl.I.Win();
        UIManager.I.isTowerClaimed = true;
        ReturnToPoolAfter(Wait.RealSeconds(TowerWinSeconds));
    }

    /// <summary>Sets how many members this one stands for.</summary>
    public void SetMergeLevel(int level)
    {
        _mergeLevel = level;
        OnMerge();
    }

    /// <summary>Grows to a multiple of the normal scale, and stays so until recycled.</summary>
    public void Grow(float factor, float seconds)
    {
        size = factor;
        Node.ScaleTo(RestScale, seconds).Eased(Ease.OutSine);
    }

    /// <summary>
    /// The more members, the thinner each one, so that a capped crowd stays on the road. Whatever the remote radii, a member
    /// is held between none, below which it would touch nothing and pass through the finish, and the most that the
    /// physics' tree takes, which refuses a box some 2e7 across.
    /// </summary>
    public void SetDynamicColliderRadius()
    {
        var options = RemoteConfigData.I.StuckMechanicOptions;
        var radius = options.colliderMaxRadiusValue - 0.1f * Spawner.I.GetCount() / Math.Max(options.maxCharacterCount, 1);
        var designed = Math.Max(Math.Min(radius, options.colliderMaxRadiusValue), options.colliderMinRadiusValue);
        capsuleCollider.Radius = Math.Clamp(designed, 0, MostRadius);
    }

    public abstract Character? GetSpecialCharacterSo();

    public abstract Character? GetCharacterFromCurrentBody();

    public CharacterSO? GetCharacterSOFromCurrentBody() => GetCharacterFromCurrentBody()?.characterSO;

    public abstract Character? GetCharacterByCharacterType(Character.CharacterType type);

    protected virtual void OnMerge()
    {
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<IInteractableWithFriendlyCharacter>() is { } interactable)
            interactable.OnInteractWith(this);
        else if (other.Node.Tag == Tags.Obstacle)
            RunInto(other.Node);
    }

    protected override void OnDestroy() => Spawner.CharacterCountChanged -= SetDynamicColliderRadius;

    protected void Show(BodyModel look)
    {
        activeType = look;
        look.ShowOn(renderer);
    }

    /// <summary>What every loss has in common. The run may be decided by it.</summary>
    protected void LeaveCrowd()
    {
        isDead = true;
        LeavePlay();
        StopShooting();
        dieParticle.Play(Node.Position, size * renderer.Scale, PuffColor);
        Spawner.I.DestroyOnTouch(this);
        BodyManager.I.bodies.Remove(this);
        CrowdController.I.CheckTotalCount();
    }

    private void RunInto(Node obstacle)
    {
        if (obstacle.Get<ObstacleBase>() is { } counter)
            counter.OnCharacterDied();
        else
            obstacle.Add(new BasicObstacle());

        Device.Current.Vibrate(Haptic.Soft);
        SetDeathDetails(obstacle.Name, Node.Position);
        Die();
    }
}
