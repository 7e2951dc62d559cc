using System.ComponentModel;
using System.Diagnostics;

namespace Yearmarch.Playtest.Tour;

/// <summary>
/// The processes that the tour starts: the game, and the tools that it waits for. A tool that does not end in time ends the
/// tour, and all of them end with it, however it ends.
/// </summary>
internal sealed class TourProcesses
{
    /// <summary>
    /// Far longer than any of the tools takes on a screen that answers, with the game drawing beside it on a machine that
    /// is busy with more, and short enough that one which hangs ends the tour soon.
    /// </summary>
    private static readonly TimeSpan ToolLimit = TimeSpan.FromMinutes(1);

    /// <summary>A killed process is gone at once, unless its system is in trouble.</summary>
    private static readonly TimeSpan EndLimit = TimeSpan.FromSeconds(10);

    private readonly Lock guard = new();
    private readonly HashSet<Process> running = [];
    private bool isEnded;

    /// <summary>Starts a process that runs until it is ended, by <see cref="End"/> or with the rest.</summary>
    /// <exception cref="TourException">It could not be started.</exception>
    /// <exception cref="OperationCanceledException">The tour is ending.</exception>
    public Process Start(ProcessStartInfo start)
    {
        lock (guard)
        {
            if (isEnded)
                throw new OperationCanceledException("The tour is ending.");

            try
            {
                var process = Process.Start(start) ?? throw new TourException($"{start.FileName} did not start.");
                running.Add(process);
                return process;
            }
            catch (Win32Exception missing)
            {
                throw new TourException($"{start.FileName} did not start: {missing.Message}");
            }
        }
    }

    /// <summary>Runs a tool to its end, and gives what it wrote on standard output and on standard error.</summary>
    /// <exception cref="TourException">It did not end within its limit.</exception>
    /// <exception cref="OperationCanceledException">The tour is ending.</exception>
    public (string Output, string Errors) Run(string tool, params string[] arguments)
    {
        using var process = Start(new ProcessStartInfo(tool, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        });
        try
        {
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();

            // What it started of its own may hold its output open after it has ended, which is waited for as long.
            if (!Task.WhenAll(process.WaitForExitAsync(), output, errors).Wait(ToolLimit))
                throw new TourException($"{tool} did not end within {ToolLimit.TotalSeconds} s.");

            // An end that came with the tour's gives no answer, only what the tool had written when it was killed.
            lock (guard)
            {
                if (isEnded)
                    throw new OperationCanceledException("The tour is ending.");
            }

            return (output.Result, errors.Result);
        }
        finally
        {
            End(process, tool);
        }
    }

    /// <summary>Kills a process of the tour, unless it has ended, and waits for it to be gone.</summary>
    public void End(Process process, string name)
    {
        lock (guard)
            running.Remove(process);

        Kill(process, name);
    }

    /// <summary>Kills every process of the tour, and lets no more start.</summary>
    public void EndAll()
    {
        lock (guard)
        {
            isEnded = true;
            foreach (var process in running)
                Kill(process, process.StartInfo.FileName);

            running.Clear();
        }
    }

    private static void Kill(Process process, string name)
    {
        if (process.HasExited)
            return;

        // A tool may have started others of its own, which would hold its output open.
        process.Kill(entireProcessTree: true);
        if (!process.WaitForExit(EndLimit))
            Console.Error.WriteLine($"{name} did not end within {EndLimit.TotalSeconds} s of being killed.");
    }
}
