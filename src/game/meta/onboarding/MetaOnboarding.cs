/*
 * Runs the island tutorial as a state machine, started on creation and advanced at each update,
 * and gives its steps the means to lift one map object above the dimming. ShowObjectOnOnboardingUI
 * moves the object to a layer that a second camera draws, and DisableShowObjectOnOnboardingUI
 * moves it back. Use them in pairs: one field remembers the object, so showing another first would
 * leave the earlier one in the tutorial's layer.
 */
using MetaProgression.Onboarding.States;
using Tessmark.Onboarding;
using utility.state;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Meta.Islands;

namespace MetaProgression.Onboarding;

/// <summary>Runs the island tutorial, and holds the hints and hands that its steps show.</summary>
public sealed class MetaOnboarding : MetaComponent
{
    /// <summary>The canvas orders of the overlay, from back to front.</summary>
    public const int DimmingOrder = 40, ObjectOrder = 41, SignOrder = 42, HintOrder = 43;

    public bool logsEnabled;

    /// <summary>Dims the screen, and draws one object of the map above the dimming.</summary>
    public required Node onboardingShowOnUI;

    public required Camera onboardingShowOnUICamera;
    public required Node mainBuildingGround, mainBuildingMesh;
    public required Node mainBuildingTapAndBuildObjects, mainBuildingTapAndBuildFinger;
    public required Node mainBuildingSendSoldierObjects, mainBuildingSendSoldiersFrame, mainBuildingSendSoldiersFinger;
    public Vector3 mainBuildingSendSoldiersFrameStartPosition;
    public required OnboardingHand metaMapOnboardingHand, metaMapCloseButtonOnboardingHand, attackButtonOnboardingHand;
    public required Node tapToAttackBuildingFinger;
    public int mapButtonOnboardingStartLevel = 2;
    public bool attackHappened;

    /// <summary>The marked enemy building has been struck, or the tutorial is past that step. Not stored.</summary>
    public bool isEnemyBuildingDestroyed;

    private Node? currentObjectOnOnboardinngShowUI;

    /// <summary>
    /// Made on first use, so a caller that comes before OnCreate gets the same machine.
    /// </summary>
    public StateMachine stateMachine => field ??= new MetaOnboardingStateMachine(new InitState(this));

    public void ShowObjectOnOnboardingUI(Node objectToShow)
    {
        // Size and position are copied once. The map camera must stay still while the object is
        // shown, or its picture drifts off its place on the map.
        onboardingShowOnUICamera.OrthographicSize = Meta.metaMapCamera.OrthographicSize;
        onboardingShowOnUICamera.Node.Position = Meta.metaMapCamera.Node.Position;
        currentObjectOnOnboardinngShowUI = objectToShow;
        MoveShownObject(Layers.MetaOnboardingObject, SignOrder);
        onboardingShowOnUI.SetActive(true);
    }

    public void DisableShowObjectOnOnboardingUI()
    {
        // Puts back a fixed layer and order, not remembered ones, so show objects that belong to
        // Islands and UnderScreens.
        MoveShownObject(Layers.Islands, WorldCanvas.UnderScreens);
        onboardingShowOnUI.SetActive(false);
    }

    public void InstantiateDestroyEnemyTownParticle(Node t) => StartRoutine(BurstOver(t));

    protected override void OnCreate()
    {
        // Read before the machine starts, so that no step can have moved the frame yet.
        mainBuildingSendSoldiersFrameStartPosition = mainBuildingSendSoldiersFrame.LocalPosition;
        stateMachine.Start();
    }

    protected override void OnStart() => attackHappened = Meta.metaSaveManager.LoadAttackHappened();

    protected override void OnUpdate() => stateMachine.Update();

    /// <summary>
    /// Five bursts 0.4 seconds apart: the last starts at 1.6 seconds, and the routine ends at 2.
    /// </summary>
    private static IEnumerator<Wait> BurstOver(Node town)
    {
        for (int i = 0; i < 5; i++)
        {
            Meta.buildingManager.PlayBuildParticle(town);
            Device.Current.Vibrate(Haptic.Light);
            yield return Wait.Seconds(0.4f);
        }
    }

    /// <summary>
    /// Inactive parts move too, so one that is turned on later appears on the right layer. With no
    /// object shown yet, the loop runs over nothing.
    /// </summary>
    private void MoveShownObject(int layer, int signOrder)
    {
        foreach (var part in currentObjectOnOnboardinngShowUI?.Subtree(includeInactive: true) ?? [])
        {
            part.Layer = layer;
            part.Get<WorldCanvas>()?.Order = signOrder;
        }
    }
}
