using Yearmarch.Engine.Debugging;

namespace Yearmarch.Engine;

/// <summary>One run of the application: owns every system and steps them, frame by frame, with or without a window.</summary>
public sealed class GameHost : IDisposable
{
    private static GameHost? current;

    /// <exception cref="StartupException">The data folder cannot be used.</exception>
    public GameHost(HostOptions options)
    {
        Storage = new StorageSystem(options.DataFolder, options.SaveTypes);
        LogFile = new LogFile(options.DataFolder, options.TimeProvider);
        current = this;
        Options = options;
        Clock = new FrameClock(options.TimeProvider);
        PlayChance = new Chance(options.Seed);
        CosmeticChance = new Chance(~options.Seed);
        foreach (var note in Storage.LoadNotes)
            Log.Warning(note);
    }

    /// <summary>The running application, which static faces such as <see cref="Time"/> speak for.</summary>
    public static GameHost Current => current ?? throw new InvalidOperationException("No application is running.");

    public HostOptions Options { get; }

    public FrameClock Clock { get; }

    public InputState Input { get; } = new();

    public SceneTree Tree { get; } = new();

    public RoutineRunner Routines { get; } = new();

    public TweenRunner Tweens { get; } = new();

    public AnimatorRunner Animators { get; } = new();

    public GraphicsSystem Graphics { get; } = new();

    public UiSystem Ui { get; } = new();

    public StorageSystem Storage { get; }

    internal LogFile LogFile { get; }

    public PhysicsWorld Physics { get; } = new();

    public NavigationMap Navigation { get; } = new();

    public SoundList Sounds { get; } = new();

    public DebugConsole Console { get; } = new();

    /// <summary>Set by <see cref="StartAfresh"/>: whoever steps this application must quit it and start another.</summary>
    public bool WantsRestart { get; private set; }

    internal Chance PlayChance { get; }

    internal Chance CosmeticChance { get; }

    internal Dictionary<string, Template> Templates { get; } = [];

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Clock.BeginFrame(seconds);

        // A scene asked for in the last frame is loaded here, so that it has had a whole frame before it is first drawn.
        Tree.LoadPendingScene();
        Input.BeginFrame();
        Ui.RoutePointer();
        while (Clock.TakePhysicsStep())
            StepPhysics();

        Tree.Run(Callbacks.Update);
        Routines.Resume(RoutinePhase.Update);
        Tweens.Advance(Clock);
        Animators.Advance(Time.Delta);
        Tree.Run(Callbacks.LateUpdate);
        Routines.Resume(RoutinePhase.EndOfFrame);
        Graphics.Update();
        Tree.RemoveDestroyed();
        Sounds.EndFrame();
        Storage.EndFrame(seconds);
    }

    /// <summary>Tells the game that the player has left the window, or has come back.</summary>
    public void SetBackground(bool inBackground)
    {
        Tree.NotifyBackground(inBackground);
        if (inBackground)
            Storage.Flush();
    }

    /// <summary>Asks for the application to be started again after this frame, with both stores empty.</summary>
    public void StartAfresh() => WantsRestart = true;

    /// <summary>Gives the quit notice, destroys every object and waits for the last write.</summary>
    public void Quit()
    {
        Tree.Quit();
        if (WantsRestart)
        {
            // Only now, since objects store things as they leave.
            Storage.Save.Clear();
            Storage.Settings.Clear();
        }

        Storage.Flush();
    }

    /// <summary>Lets go of everything without telling the game; call <see cref="Quit"/> first for an orderly end.</summary>
    public void Dispose()
    {
        Storage.Dispose();
        if (current == this)
            current = null;
    }

    private void StepPhysics()
    {
        Physics.BeginStep();
        Tree.Run(Callbacks.PhysicsStep);
        Physics.EndStep();
        Routines.Resume(RoutinePhase.PhysicsStep);
    }
}
