using Managers;
using MetaProgression;
using Tessmark.CameraTransition;
using Yearmarch.Game.Meta.Islands;
using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Game.Meta.Map;

/// <summary>Switches the camera, the meta's canvas and the game's screen as the view changes.</summary>
public sealed class MetaMapController : MetaStateListener
{
    public required MetaCameraController metaCameraController;
    public required Node metaCanvas;

    public override void OnMetaStateChange(MetaState state)
    {
        switch (state)
        {
            case MetaState.Islands:
                CameraTransition.I.TransitionTo("MetaIslandsCam");
                break;
            case MetaState.MapVisible:
                metaCameraController.ResetMetaCameraPositionAndZoom();
                Show("MetaCam", UIState.META);
                break;
            case MetaState.NotVisible:
                Show("StartCam", UIState.BEFORESTART);
                break;
        }
    }

    private void Show(string camera, UIState screen)
    {
        // Left in the state of an attack, the waiting crowd would start throwing at its next change of age.
        GameControl.I.gameState = GameControl.GameState.StartScreen;
        CameraTransition.I.TransitionTo(camera);
        metaCanvas.SetActive(screen == UIState.META);
        UIManager.I.SetState(screen);
    }
}
