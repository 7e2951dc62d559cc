/*
 * Holds the recipes for the main camera and for the rig with its virtual cameras. The rig mounts
 * one hidden child per catalog entry, then gives the list to a CameraTransition, which switches
 * them on by id. The catalog must have at least one entry, as the first child becomes the follow
 * camera.
 */
using Tessmark.CameraTransition;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.Run.Roads;

namespace Yearmarch.Game.Run.Cameras;

/// <summary>The main camera, and the rig that carries the named cameras of the run.</summary>
public static class CameraTemplates
{
    private const float ViewDistance = 210;

    public static readonly Template<Camera> Main = new("Main Camera", root => root.Add(
        new Camera { IsMain = true, Far = ViewDistance, Layers = LayerMask.All.With(Layers.Islands, isIncluded: false) }));

    /// <summary>The first camera of the catalog is the rig's first child and its follow camera.</summary>
    public static readonly Template<RoadFollow> Rig = new("RoadFollow", root =>
    {
        List<TessmarkCamera> cameras =
            [.. Assets.Shared<CameraPlacement[]>("catalog/cameras.json").Select(spot => Mount(root, spot))];
        root.Layer = Layers.Player;
        root.LocalPosition = LevelGenerationManager.LevelOrigin;
        root.Add(new SphereCollider { Center = Vector3.Up, Radius = RoadFollow.Radius });
        // The list is complete before the transition gets it, and the starting id must be among
        // the catalog's ids or no camera is switched on.
        root.Add(new CameraTransition { cameras = cameras, initialCameraId = "StartCam" });
        return root.Add(new RoadFollow { followCam = root.Children[0] });
    });

    private static TessmarkCamera Mount(Node rig, CameraPlacement spot)
    {
        // Mounted hidden, so that a camera shows only once a transition picks it.
        var node = rig.Child(spot.Id, spot.At).Hidden();
        node.LocalEuler = spot.Turn;
        var camera = node.Add(new VirtualCamera { FieldOfView = spot.FieldOfView, BlendSeconds = spot.Blend });
        return new TessmarkCamera { cameraID = spot.Id, camera = camera };
    }
}
