/*
 * Looks up cameras by id and activates the node of the chosen one after deactivating the others.
 * The list begins with the cameras given at construction; island, level-end and boss views are
 * registered later through the Get methods. On creation the island views are added first, then the
 * initial camera is switched on and the run camera is remembered.
 */
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.Run.Cameras;

namespace Tessmark.CameraTransition;

/// <summary>Keeps the scene's cameras by id, and has one of them on at a time.</summary>
public sealed class CameraTransition : Core.Singleton<CameraTransition>
{
    private const string MainCam = "MainCam";

    public List<TessmarkCamera> cameras = [];
    public string initialCameraId = "";

    /// <summary>The camera of the run.</summary>
    public VirtualCamera? mainVCam;

    public void TransitionTo(string id)
    {
        // Checked before anything is switched off, so an unknown id leaves the current view as it
        // is.
        if (Find(id) is not { } chosen)
        {
            Log.Error($"There is no camera with the id \"{id}\".");
            return;
        }

        // Everything goes off first, the chosen camera included, and that one is then turned on
        // again. An entry with both kinds shows its plain camera.
        foreach (var entry in cameras)
        {
            entry.camera?.Node.SetActive(false);
            entry.plainCamera?.Node.SetActive(false);
        }

        (chosen.plainCamera?.Node ?? chosen.camera?.Node)?.SetActive(true);
        if (id == MainCam)
            LookatForYearCanvas.I.SwitchToLevelCam();
    }

    /// <summary>
    /// The first camera registered under the id stays: later calls change nothing, and a null
    /// camera adds no entry, so a later call can still succeed.
    /// </summary>
    public void GetLevelEndCam() => AddOnce("LevelEndCam", LevelEndController.I?.levelEndCam);

    public void GetBossCam(VirtualCamera cam) => AddOnce("BossCam", cam);

    /// <summary>Registers the views of the islands, if the scene has any.</summary>
    public void GetMetaCameras()
    {
        if (Scene.Find<MetaProgression.MetaProgression>() is not { } meta)
            return;

        // Unlike AddOnce, this overwrites the plain camera of an existing entry, so a repeated
        // call picks up the current ones.
        Entry("MetaCam").plainCamera = meta.metaMapCamera;
        Entry("MetaHitCam").plainCamera = meta.metaHitCamera;
        Entry("MetaHitDestroyTownCam").plainCamera = meta.metaHitDestroyTownCamera;
        Entry("MetaIslandsCam").plainCamera = meta.islandsCamera;
    }

    protected override void OnCreate()
    {
        // Comes before the first transition, so that an island view can serve as the initial
        // camera.
        GetMetaCameras();
        if (initialCameraId.Length > 0)
            TransitionTo(initialCameraId);

        mainVCam = cameras.FindLast(entry => entry.cameraID == MainCam)?.camera;
    }

    private TessmarkCamera? Find(string id) => cameras.Find(entry => entry.cameraID == id);

    private void AddOnce(string id, VirtualCamera? camera)
    {
        if (Find(id) is null && camera is not null)
            Entry(id).camera = camera;
    }

    private TessmarkCamera Entry(string id)
    {
        if (Find(id) is not { } entry)
            cameras.Add(entry = new TessmarkCamera { cameraID = id });

        return entry;
    }
}
