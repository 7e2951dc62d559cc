using utility.state;
using Yearmarch.Game.Meta.Army;
using Yearmarch.Game.Meta.Buildings;
using Yearmarch.Game.Meta.Map;

namespace MetaProgression.Onboarding.States;

/// <summary>A step of the island tutorial, which remembers that it has been completed.</summary>
public abstract class BaseState(MetaOnboarding owner) : IState
{
    protected const float CloseZoom = 30;

    /// <summary>Where the map camera stands to look at the first island's main building.</summary>
    protected static readonly Vector3 camTargetPosition = new(69, 108, 64);

    /// <summary>Set it to have the next step count this state as completed.</summary>
    public bool goToNextState;

    protected readonly MetaOnboarding mo = owner;
    protected bool completed;

    private float waitTime;

    protected static MetaProgression Meta => MetaProgression.I;

    protected static MetaUIManager Screens => Meta.metaUIManager;

    protected static PlayerBuilding MainBuilding => Meta.GetFirstIslandMainBuilding();

    protected static BalloonManager Balloon => Meta.GetBalloonManagerForFirstIsland();

    protected static MapCameraControl MapControl => Meta.metaCameraController.pinchZoomControl;

    protected static bool IsOnMap => Meta.state == MetaState.MapVisible;

    /// <summary>Soldiers who were left behind on the first island can no longer be sent.</summary>
    protected static bool IsArmyReady =>
        Meta.IsOnFirstIsland && (MainBuilding.armyProduction.IsFull() || Balloon.IsBalloonFull());

    public virtual void Start()
    {
        Trace("Start");
        LoadCompleted();
    }

    public virtual void Exit() => Trace("Exit");

    public IState? Update()
    {
        completed |= goToNextState;
        goToNextState = false;
        return Step() ? GetNextState() : null;
    }

    public abstract BaseState? GetNextState();

    public void SetCompleted(bool val) => completed = val;

    public bool IsCompleted() => completed;

    public void SaveCompleted()
    {
        completed = true;
        Store.Save.Set(GetSaveName(), StateStatus.Completed);
    }

    public void LoadCompleted() => completed = Store.Save.Get(GetSaveName(), StateStatus.Init) == StateStatus.Completed;

    /// <summary>A player who has already attacked needs none of the steps that lead up to it.</summary>
    public bool CheckAttackHappened()
    {
        if (mo.attackHappened)
            SaveCompleted();
        return mo.attackHappened;
    }

    public string GetSaveName() => "MetaOnboarding_" + GetType().Name;

    public void SetWaitSeconds(float duration) => waitTime = duration;

    /// <summary>Counts the wait down by a frame; true while it lasts.</summary>
    public bool Wait() => (waitTime -= Time.Delta) >= 0;

    /// <summary>This state's work of one frame; true to move on.</summary>
    protected abstract bool Step();

    protected static Tween Glide(Camera camera, Vector3 position, float zoom)
    {
        camera.Node.KillTweens();
        return Tween.Sequence(camera.Node)
            .Append(camera.Node.LocalMoveTo(position, 1))
            .Join(Tween.Over(camera.Node, camera.OrthographicSize, zoom, 1, size => camera.OrthographicSize = size));
    }

    protected static Tween LoopFinger(Node finger) => Tween.Sequence(finger)
        .Append(finger.LocalMoveY(finger.LocalPosition.Y + 180, 1))
        .Append(finger.LocalMoveY(finger.LocalPosition.Y, 1))
        .Forever();

    protected static void ShowWaysOut(bool areShown)
    {
        Screens.closeMetaMapButton.SetActive(areShown);
        Screens.islandsButton.SetActive(areShown);
    }

    private void Trace(string moment)
    {
        if (mo.logsEnabled)
            Log.Info($"{mo.GetType().Name} State {moment}: {GetType().Name}");
    }
}
