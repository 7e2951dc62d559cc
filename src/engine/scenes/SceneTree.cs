/*
 * Keeps the root nodes and decides when requests made during a frame take effect. Load only stores
 * the wanted scene, and LoadPendingScene later destroys the old roots, builds the new ones and
 * tells the listeners. SetRunning files a component under the frame callbacks it overrides and
 * queues it if it still awaits its start; Run empties that queue before it invokes a callback.
 * Destroy requests wait in a queue ordered by due time until RemoveDestroyed takes those that are
 * due.
 */
namespace Yearmarch.Engine.Scenes;

/// <summary>Holds every node, loads scenes and makes the frame's calls on the running components.</summary>
public sealed class SceneTree
{
    private static readonly Callbacks[] FrameCallbacks = [Callbacks.PhysicsStep, Callbacks.Update, Callbacks.LateUpdate];

    private readonly Dictionary<int, SceneDefinition> scenes = [];
    private readonly ActiveSet<Component> physicsSteps = new();
    private readonly ActiveSet<Component> updates = new();
    private readonly ActiveSet<Component> lateUpdates = new();
    private readonly Queue<Component> starting = new();
    /// <summary>
    /// Order breaks ties, as a PriorityQueue promises none between equal priorities: two requests
    /// due at 5.0 with orders 41 and 42 leave in that order.
    /// </summary>
    private readonly PriorityQueue<SceneItem, (double DueAt, int Order)> doomed = new();
    private SceneDefinition? pending;
    private int lastId;

    public SceneDefinition? Loaded { get; private set; }

    /// <summary>How many scenes have been loaded, reloads included.</summary>
    public int LoadCount { get; private set; }

    /// <summary>True from the request to load the loaded scene again until the next frame carries it out.</summary>
    public bool IsReloading => pending is not null && pending == Loaded;

    internal List<Node> RootList { get; } = [];

    internal List<Action<SceneDefinition>> LoadListeners { get; } = [];

    internal List<Action<SceneDefinition>> UnloadListeners { get; } = [];

    public void Register(SceneDefinition scene) => scenes[scene.BuildIndex] = scene;

    internal int NextId() => ++lastId;

    /// <summary>
    /// An unknown index throws before the assignment, so an earlier request stands; a second valid
    /// one replaces the first.
    /// </summary>
    internal void Load(int buildIndex) =>
        pending = scenes.GetValueOrDefault(buildIndex) ?? throw new ArgumentException($"No scene has build index {buildIndex}.");

    internal void LoadPendingScene()
    {
        if (pending is not { } scene)
            return;

        // Cleared before any listener or component runs, so that a Load they make is kept for the
        // next call.
        pending = null;
        Notify(UnloadListeners, scene);
        Unload();
        GameHost.Current.Graphics.ResetScene();
        // Set between unloading and building: Unloading listeners still read the old build index,
        // new components the new one.
        Loaded = scene;
        LoadCount++;
        CreateRoots(scene);
        Notify(LoadListeners, scene);
        StartNewComponents();
    }

    internal void Run(Callbacks callback)
    {
        StartNewComponents();
        foreach (var component in Listeners(callback))
            component.Invoke(callback);
    }

    internal void SetRunning(Component component, bool running)
    {
        if (running && component.AwaitsStart)
            starting.Enqueue(component);

        foreach (var callback in FrameCallbacks)
        {
            if ((component.Overrides & callback) == 0)
                continue;

            if (running)
                Listeners(callback).Add(component);
            else
                Listeners(callback).Remove(component);
        }
    }

    internal void DestroyLater(SceneItem item, float delay) =>
        doomed.Enqueue(item, (GameHost.Current.Clock.Elapsed + delay, NextId()));

    /// <summary>
    /// An item destroyed without delay during this loop is due at once and goes in the same pass.
    /// </summary>
    internal void RemoveDestroyed()
    {
        while (doomed.TryPeek(out var item, out var order) && order.DueAt <= GameHost.Current.Clock.Elapsed)
        {
            doomed.Dequeue();
            item.DestroyNow();
        }
    }

    internal void NotifyBackground(bool inBackground) => Broadcast(inBackground ? Callbacks.Background : Callbacks.Foreground);

    internal void Quit()
    {
        Broadcast(Callbacks.Quit);
        Unload();
        DestroyRoots(_ => true);
    }

    /// <summary>
    /// Any callback but the first two falls to the late updates, so pass only those in
    /// FrameCallbacks.
    /// </summary>
    private ActiveSet<Component> Listeners(Callbacks callback) => callback switch
    {
        Callbacks.PhysicsStep => physicsSteps,
        Callbacks.Update => updates,
        _ => lateUpdates,
    };

    private void StartNewComponents()
    {
        // Also reaches components that are queued while others start.
        while (starting.TryDequeue(out var component))
            component.StartIfDue();
    }

    // Last first, so that a manager that was created before its users is still there when they leave.
    private void DestroyRoots(Predicate<Node> test)
    {
        // A copy, because each destroyed node takes itself out of RootList.
        var roots = RootList.FindAll(test);
        for (int i = roots.Count - 1; i >= 0; i--)
            roots[i].DestroyNow();
    }

    private void Unload()
    {
        DestroyRoots(root => !root.SurvivesSceneLoads);

        // What an object made as it left must not stray into the next scene.
        DestroyRoots(root => !root.SurvivesSceneLoads);
    }

    private static void CreateRoots(SceneDefinition scene)
    {
        // Built under one unfinished node, so that every object can be found before any is created.
        var workbench = new Node(scene.Name);
        workbench.BeginAssembly();
        // ToList builds every root now, while the workbench holds back their components; a lazy
        // query would build each one only as the loop below reached it.
        var roots = scene.Roots.Select(template => template.Instantiate(workbench)).ToList();
        foreach (var root in roots)
            root.SetParent(null, keepWorldPlacement: false);

        workbench.DestroyNow();
        foreach (var root in roots)
            root.RefreshComponents();
    }

    private static void Notify(List<Action<SceneDefinition>> listeners, SceneDefinition scene)
    {
        // Copied so that a listener may add or remove listeners; one removed midway is still
        // called this time.
        foreach (var listener in listeners.ToArray())
        {
            try
            {
                listener(scene);
            }
            catch (Exception error)
            {
                Log.Error(error, listener.Target);
            }
        }
    }

    /// <summary>
    /// Reaches active nodes only, from a list gathered before the first call.
    /// </summary>
    private static void Broadcast(Callbacks callback)
    {
        foreach (var component in Scene.FindAll<Component>())
            component.Invoke(callback);
    }
}
