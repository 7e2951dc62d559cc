/*
 * Builds the tutorial's dimmed overlay, the two hints on the main building and the finger on the
 * first enemy target, and hands them to a new MetaOnboarding. The map screen, the town and the
 * UIManager's map button must exist already, since the tutorial takes hands from the first and
 * adds its own pointers to the others.
 */
using Managers;
using MetaProgression;
using MetaProgression.Onboarding;
using Tessmark.Onboarding;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Meta.Buildings;
using Yearmarch.Game.Meta.Islands;
using Yearmarch.Game.Meta.Map;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.Meta.Onboarding;

/// <summary>The tutorial's overlay, hints and fingers.</summary>
public static class OnboardingLayout
{
    public static MetaOnboarding Build(
        Node root, PlayerBuilding mainBuilding, MapScreen screen, MetaAttackDestroyTownManager town)
    {
        var overlay = root.Child("Overlay").Hidden();
        Screen(overlay, "Dimming", MetaOnboarding.DimmingOrder, Backdrop(0.6f));
        // Draws just the tutorial's layer, one canvas order above the dimming. It leaves out the
        // sky, which would cover the dimmed screen behind the object.
        var camera = overlay.Child("Camera").Add(new Camera
        {
            DrawsSky = false,
            CanvasOrder = MetaOnboarding.ObjectOrder,
            SeesFog = false,
            Layers = LayerMask.Of(Layers.MetaOnboardingObject),
        });
        // MetaOnboarding later copies the map camera's position and size but not its rotation, so
        // the rotation is set here.
        camera.Node.LocalEuler = MetaStage.LookingDown;

        // The frame of this hint is dropped, because MetaOnboarding keeps the frame of the
        // soldiers' hint alone.
        var build = Hint(mainBuilding, "Tap to build!", mainBuilding.unlockWithClickOnBuildingButton, out _, out var buildFinger);
        var send =
            Hint(mainBuilding, "Send the soldiers!", mainBuilding.sendArmyButtonOnBuilding, out var frame, out var sendFinger);
        // Single throws unless exactly one target of the first enemy island carries the mark, so a
        // wrong setup shows up here.
        var marked = town.enemyIslandProperties[0].attackButtonsAndBuildings.Single(target => target.isFirstIslandFirstBuilding);
        marked.attackBuildingButton.Holding(
            Icon("hand", 230).Named("Strike finger").At(22, 170).Hidden().AsNode(out var strikeFinger));

        var ui = UIManager.I;
        // UIManager and MetaOnboarding hold the same hand, so a state change seen by one is seen
        // by the other.
        ui.MetaMapOnboardingHand = OnboardingHand.PointingAt(ui.mapButton, ui.tutorialShade).In(ui.slots.Start);
        return root.Add(new MetaOnboarding
        {
            metaMapOnboardingHand = ui.MetaMapOnboardingHand,
            onboardingShowOnUI = overlay,
            onboardingShowOnUICamera = camera,
            mainBuildingGround = mainBuilding.unlockedForPurchaseMeshObjects,
            mainBuildingMesh = mainBuilding.meshObjects,
            mainBuildingTapAndBuildObjects = build,
            mainBuildingTapAndBuildFinger = buildFinger,
            mainBuildingSendSoldierObjects = send,
            mainBuildingSendSoldiersFrame = frame,
            mainBuildingSendSoldiersFinger = sendFinger,
            metaMapCloseButtonOnboardingHand = screen.CloseHand,
            attackButtonOnboardingHand = screen.AttackHand,
            tapToAttackBuildingFinger = strikeFinger,
        });
    }

    /// <summary>A caption and a finger over the building. They lie above the dimming, and hand a tap on.</summary>
    private static Node Hint(PlayerBuilding building, string caption, Button below, out Node frame, out Node finger)
    {
        // The tap area covers the building's button and would swallow the tap, so it passes the
        // click to that button.
        var sign = MetaStage.Sign(building.Node, Vector3.Up * 2,
            TapArea(caption).Sized(420, 460).OnClick(below.Click),
            Box(BoxStyles.Card(Palette.Panel, 44), Body(caption, 54).Wide(-60).At(0, -8))
                .Sized(600, 140).At(0, -380).AsNode(out frame),
            Icon("hand", 200).At(36, 110).AsNode(out finger));
        (sign.Order, sign.UnitLength) = (MetaOnboarding.HintOrder, 0);
        return sign.Node.Hidden();
    }
}
