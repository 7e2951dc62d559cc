using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Yearmarch.Harness;

/// <summary>
/// An application without a window, on a clock that the test moves. Disposing it fails on any logged error that was not
/// claimed with <see cref="TestLog.ExpectError"/>.
/// </summary>
public partial class TestHost : IDisposable
{
    private static readonly ContentLibrary SharedContent = ContentLibrary.Locate();
    private static readonly DateTimeOffset DefaultDate = new(2030, 3, 12, 10, 0, 0, TimeSpan.Zero);

    /// <summary>How long a save that a frame began may take, in real time, on a machine however busy.</summary>
    private static readonly TimeSpan WritePatience = TimeSpan.FromSeconds(30);

    private readonly Func<HostOptions, GameHost> start;
    private readonly HostOptions options;

    /// <summary>Starts the bare engine, with an empty scene.</summary>
    public TestHost(IDataFolder? folder = null)
        : this(options => new GameHost(options), folder: folder)
    {
    }

    protected TestHost(
        Func<HostOptions, GameHost> start,
        int seed = 1,
        DateTimeOffset? date = null,
        Device? device = null,
        IDataFolder? folder = null,
        ContentLibrary? content = null)
    {
        this.start = start;
        Calendar = new FakeTimeProvider(date ?? DefaultDate);
        options = new HostOptions
        {
            Content = content ?? SharedContent,
            Log = Log,
            DataFolder = folder ?? new MemoryFolder(),
            TimeProvider = Calendar,
            Seed = seed,
            Device = device ?? new(),
        };
        Host = start(options);
    }

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public GameHost Host { get; private set; }

    public TestLog Log { get; } = new();

    /// <summary>The device's date, which runs with the frames and can be moved on.</summary>
    public FakeTimeProvider Calendar { get; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(Time.PhysicsStep));
            Host.Step(Time.PhysicsStep);

            // A frame of the real game outlasts the save it begins; on the fast clock the next frame waits for it instead.
            if (!Host.Storage.WaitForWrite(WritePatience))
                throw new HarnessException($"A save was still being written after {WritePatience.TotalSeconds} s.");
            Stepped?.Invoke();
            if (Host.WantsRestart)
                Restart();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Time.PhysicsStep));

    /// <summary>Steps until the condition holds, and fails if it has not within the time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += Time.PhysicsStep)
        {
            if (waited > seconds)
                throw new HarnessException($"Waited {seconds} s for {what}. {Log.Describe()}");
            Step();
        }
    }

    /// <summary>Presses and releases at a point of the canvas, a frame each.</summary>
    public void Tap(Vector2 position)
    {
        Host.Input.Post(new InputEvent.PointerDown(position));
        Host.Input.Post(new InputEvent.PointerUp(position));
        Step(2);
    }

    /// <summary>Presses, moves evenly and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Send(new InputEvent.PointerDown(from));
        for (int i = 1; i <= frames; i++)
            Send(new InputEvent.PointerMoved(Vector2.Lerp(from, to, (float)i / frames)));
        Send(new InputEvent.PointerUp(to));
    }

    /// <summary>Posts the event and runs the frame that sees it.</summary>
    public void Send(InputEvent input)
    {
        Host.Input.Post(input);
        Step();
    }

    /// <summary>Ends the application and starts it again; with <paramref name="crash"/> it gets no quit notice.</summary>
    public virtual void Restart(bool crash = false)
    {
        Stop(crash);
        Host = start(options);
    }

    public void Dispose()
    {
        Stop(crash: false);
        GC.SuppressFinalize(this);
        if (Log.Errors.Count > 0)
            throw new HarnessException(Log.Describe());
    }

    private void Stop(bool crash)
    {
        // A crash is taken to come when the writer has caught up, so that what it loses does not depend on timing.
        if (crash)
            Host.Storage.Flush();
        else
            Host.Quit();
        Host.Dispose();
    }
}
