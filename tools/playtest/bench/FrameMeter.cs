using System.Diagnostics;
using Yearmarch.Desktop.Rendering;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Bench;

/// <summary>Times a frame, short of OpenGL: the simulation, the UI's paint list and each camera's draw list.</summary>
internal sealed class FrameMeter(TestGame game)
{
    private readonly DrawList list = new(AtlasPicture.GlyphAdvances);

    /// <param name="cause">Something that happens in this frame, and counts towards it.</param>
    public Frame Step(Action? cause = null)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        cause?.Invoke();
        game.Step();
        game.Host.Ui.Paint();
        var drawCalls = 0;
        foreach (var camera in game.Host.Graphics.VisibleCameras)
        {
            game.Host.Graphics.Collect(camera, list);
            drawCalls += list.Batches.Length;
        }

        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return new Frame(ms, GC.GetAllocatedBytesForCurrentThread() - bytes, drawCalls);
    }
}
