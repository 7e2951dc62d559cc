/*
 * Carries the crowd from the main road into a layer and back, with each station's part set by
 * _portalGateType. An In portal opens at a set year; on contact it merges the crowd, clears the
 * mist and raises PortalEnter, and the Enter portal of that layer takes the crowd to itself. An
 * Exit portal raises PortalExit on contact, and the Out portal brings the crowd back to the road.
 * The stations reach each other only through these static events, so OnDataApplied must run before
 * a portal can answer them, and Unsubscribe must take it off again.
 */
using Jop.Interfaces;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Environments;
using Yearmarch.Game.LevelGeneration.Layers;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Movement;
using Yearmarch.Game.Run.Roads;
using Yearmarch.Game.Run.Sound;
using Direction = Yearmarch.Game.Run.Movement.MovementController.Direction;

namespace Yearmarch.Game.LevelObjects.Portals;

/// <summary>One of the four stations of a trip to another layer of the level and back.</summary>
public sealed class Portal : LevelObjectBase, ILevelDataAppliedCallbackReceiver, IRecycleCallbackReceiver
{
    private const float MergeSeconds = 0.15f;
    /// <summary>
    /// Longer than MergeSeconds, so that the crowd is drawn together before it is moved.
    /// </summary>
    private const float EntrySeconds = 0.2f;

    /// <summary>Allows for a yaw that has been through a quaternion.</summary>
    private const float YawTolerance = 0.01f;

    /// <summary>
    /// The mist as it was on the main road, put back on the way out: a level by the sea and the seasonal look have none, and
    /// the mist would wash their sea and sky out for the rest of the level.
    /// </summary>
    private static bool leftMistBehind = true;

    public PortalGateType _portalGateType;
    public LevelLayer levelLayer;
    public VfxTypes vfxType;

    /// <summary>The years that the crowd must gain in the level before an entry opens.</summary>
    public int yearOffset;

    public Renderer? textBackground;
    public Color enabledColor = Palette.Rare, disableColor = Palette.Slate;
    public Node? bigVfx, smallVfx;

    /// <summary>Shown while an entry is closed.</summary>
    public Node? padlock;

    /// <summary>The sky beyond it; null for the level's own.</summary>
    public Sky? skyboxMat;

    public Cue? passage;

    private WorldText? _yearText;
    private Collider? _collider;
    private int _enabledYear;

    public static event LevelLayerChangeDelegate? PortalEnter;

    public static event Action? PortalExit;

    public PortalGateType GetPortalGateType => _portalGateType;

    public static void SetCrowdPosition(Vector3 position, Vector3 rotation, Direction direction)
    {
        var crowd = MovementController.I;
        (crowd.Node.Position, crowd.Node.Euler) = (position, rotation);
        if (RoadFollow.Instance is { } rig)
            (rig.Node.Position, rig.Node.Euler) = (position, rotation);

        crowd.currentDir = direction;
        crowd.isLeftWall = crowd.isRightWall = false;
        Effect.Named("portal_burst").Play(position + Quaternion.Euler(rotation) * Vector3.Forward * 2);
    }

    public void OnDataApplied()
    {
        // Data may be applied to a portal that is already subscribed, and a second subscription
        // would run its handlers twice.
        Unsubscribe();
        // The Out portal is switched off but still hears PortalExit, since an event reaches its
        // handlers whether or not their node is active.
        Node.SetActive(_portalGateType != PortalGateType.Out);
        _yearText?.Node.SetActive(_portalGateType == PortalGateType.In);
        switch (_portalGateType)
        {
            case PortalGateType.In:
                SetActiveVFX();
                AskForYears();
                break;
            case PortalGateType.Enter:
                PortalEnter += EnterPortal;
                break;
            case PortalGateType.Out:
                PortalExit += ExitPortal;
                break;
            // An Exit acts on contact alone and needs no subscription; any value outside the four
            // is refused.
            case not PortalGateType.Exit:
                throw new ArgumentOutOfRangeException(nameof(_portalGateType), _portalGateType, null);
        }
    }

    public void OnRecycle() => Unsubscribe();

    public void SetActiveVFX()
    {
        bigVfx?.SetActive(vfxType == VfxTypes.Big);
        smallVfx?.SetActive(vfxType != VfxTypes.Big);
    }

    public void SetYearCondition(int year)
    {
        bool isOpen = year >= _enabledYear;
        // A closed entry has its collider off, so the crowd goes through without setting off the
        // trip.
        _collider?.Enabled = isOpen;
        textBackground?.Tint = isOpen ? enabledColor : disableColor;
        padlock?.SetActive(!isOpen);
    }

    public void OnYearChanged(int year) => SetYearCondition(year);

    public void EnterPortal(LevelLayer levelLayer)
    {
        // Here levelLayer is the layer asked for and this.levelLayer the portal's own. Enter
        // portals of other layers switch themselves off.
        if (levelLayer == this.levelLayer)
            StartRoutine(EnterPortalTransition());
        else
            Node.SetActive(false);
    }

    public void ExitPortal()
    {
        Node.SetActive(false);
        // Right is tried first, then left; a portal that faces neither way counts as forward.
        var direction = Faces(Direction.Right) ? Direction.Right : Faces(Direction.Left) ? Direction.Left : Direction.Forward;
        SetCrowdPosition(Node.Position, Node.Euler, direction);

        bool Faces(Direction heading) => MathF.Abs(Scalar.DeltaAngle(Node.LocalEuler.Y, heading.Yaw)) < YawTolerance;
    }

    protected override void OnCreate()
    {
        _yearText = Node.GetInChildren<WorldText>(includeInactive: true);
        _collider = Node.Get<Collider>();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<Spawner>() is not { } crowd)
            return;

        if (_portalGateType == PortalGateType.In)
            StartRoutine(CrowdPortalAnim(crowd));
        else if (_portalGateType == PortalGateType.Exit)
            LeaveLayer(crowd);
    }

    protected override void OnDestroy()
    {
        (PortalEnter, PortalExit) = (null, null);
        Unsubscribe();
    }

    private void AskForYears()
    {
        int year = YearManager.I.year;
        // Counted from the year at the time the data is applied: at year 20 with an offset of 30
        // the entry opens at 50, and an offset of 0 opens it at once.
        _enabledYear = year + yearOffset;
        _yearText?.Text = $"Lv  {_enabledYear}";
        SetYearCondition(year);
        YearManager.YearChanged += OnYearChanged;
    }

    private void Unsubscribe()
    {
        // Removing a handler that was not added does nothing, so this suits each type of portal
        // and may be called twice.
        YearManager.YearChanged -= OnYearChanged;
        PortalEnter -= EnterPortal;
        PortalExit -= ExitPortal;
    }

    private IEnumerator<Wait> CrowdPortalAnim(Spawner crowd)
    {
        passage?.Play();
        MovementController.I.canMoveHorizontal = false;
        crowd.Merge(false, MergeSeconds);
        yield return Wait.Seconds(EntrySeconds);

        MovementController.I.canMoveHorizontal = true;
        // Must be read before ChangeWeather turns the fog off. The field is static because the
        // Exit portal, another instance, reads it.
        leftMistBehind = LevelGenerationManager.I.fog.IsActiveSelf;
        ChangeWeather(mist: false);
        PortalEnter?.Invoke(levelLayer);
    }

    /// <summary>The camera is off for the move, so that it cuts to the new place instead of flying there.</summary>
    private IEnumerator<Wait> EnterPortalTransition()
    {
        var camera = RoadFollow.Instance?.followCam.Get<VirtualCamera>();
        camera?.Enabled = false;
        SetCrowdPosition(Node.Position, Node.Euler, Direction.Forward);
        yield return Wait.Seconds(0.005f);

        camera?.Enabled = true;
    }

    private void LeaveLayer(Spawner crowd)
    {
        passage?.Play();
        crowd.Unmerge(false);
        ChangeWeather(leftMistBehind);
        PortalExit?.Invoke();
    }

    private void ChangeWeather(bool mist)
    {
        LevelGenerationManager.I.fog.SetActive(mist);
        // The In template sets a sky and the Exit template leaves it null, which brings the
        // level's own back.
        EnvironmentManager.I.SetSkybox(skyboxMat ?? EnvironmentManager.I.DefaultSky);
    }
}
