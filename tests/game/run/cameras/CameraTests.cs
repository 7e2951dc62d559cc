/*
 * Checks the camera list, the tilt of the year label and the clamp on a camera's position. Each
 * test opens its own TestGame, works on it through singletons such as CameraTransition.I, and
 * reads the result from the scene's nodes. Effects that take time need a Run or a Step between the
 * action and the assertion.
 */
using Tessmark.CameraTransition;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.Run.Cameras;

namespace Yearmarch.Game.Tests.Run.Cameras;

public sealed class CameraTests
{
    private static CameraTransition Cameras => CameraTransition.I;

    /// <summary>
    /// Counts instead of finding, so that a missing camera shows as 0 and a doubled one as 2.
    /// </summary>
    private static int Entries(string id) => Cameras.cameras.Count(entry => entry.cameraID == id);

    [Fact]
    public void TheLevelEndAndIslandCamerasAreListedOnceAndOnlyTheChosenOneIsOn()
    {
        using var game = TestGame.Running("");
        var levelEnd = LevelEndController.I!.levelEndCam;
        var boss = Cameras.cameras.Single(entry => entry.cameraID == "BossCam").camera;

        // Asking for the cameras again must reuse the listed entries, or the counts below would
        // rise to 2.
        Cameras.GetBossCam(Cameras.mainVCam!);
        Cameras.GetLevelEndCam();
        Cameras.GetMetaCameras();
        Cameras.TransitionTo("LevelEndCam");

        Assert.Same(boss, Cameras.cameras.Single(entry => entry.cameraID == "BossCam").camera);
        Assert.All(["LevelEndCam", "BossCam", "MetaCam", "MetaIslandsCam"], id => Assert.Equal(1, Entries(id)));
        Assert.Equal((false, true), (Cameras.mainVCam!.Node.IsActive, levelEnd.Node.IsActive));
        // An entry may hold a plain camera or a virtual one. With neither, null == true is false,
        // so it counts as off.
        Assert.Single(Cameras.cameras, entry => (entry.plainCamera?.Node ?? entry.camera?.Node)?.IsActive == true);
    }

    [Fact]
    public void OnlyTheRunCameraTiltsTheYearLabelTowardsIt()
    {
        using var game = TestGame.Running("");
        var label = LookatForYearCanvas.I.Node;
        game.Run(1);
        (label.LocalRotation, label.LocalPosition) = (Quaternion.Identity, Vector3.Zero);

        Cameras.TransitionTo("RampRoadCam");
        game.Run(1);
        // The label was reset by hand, so any tilt made under the ramp camera would show here.
        Assert.Equal((Quaternion.Identity, Vector3.Zero), (label.LocalRotation, label.LocalPosition));

        Cameras.TransitionTo("MainCam");
        game.Run(0.7f);
        Assert.Equal(33, label.LocalEuler.X, 2);
        Assert.Equal(new Vector3(0, 4.5f, 0.6f), label.LocalPosition);
    }

    /// <summary>
    /// The last row crosses the bounds, upper -5 and lower 5: min(0, -5) is -5, then max(-5, 5)
    /// gives 5. Clamping in the other order would give -5.
    /// </summary>
    [Theory]
    [InlineData(5, -5, 7, 5)]
    [InlineData(5, -5, -7, -5)]
    [InlineData(5, -5, 2, 2)]
    [InlineData(-5, 5, 0, 5)]
    public void AConstrainerHoldsItsCameraBetweenItsBoundsAndTheLowerOneWinsWhenTheyCross(
        float upper, float lower, float x, float held)
    {
        using var game = new TestGame();
        var camera = new Node("Camera");
        camera.Add(new CameraConstrainer
        {
            canConstrain = true,
            constrainX = true,
            constrainZ = true,
            xPositionConstrain = new(upper, lower),
            zPositionConstrain = new(upper, lower),
        });

        camera.LocalPosition = new Vector3(x, 3, x);
        game.Step();

        Assert.Equal(new Vector3(held, 3, held), camera.LocalPosition);
    }
}
