/*
 * Drives the coroutine controller's static calls, imported with using static, on a bare app whose
 * time and scenes each test moves by hand. Sleep and the finish handler write into one shared
 * list, so comparing that list checks both what ran and in which order.
 */
using static StudioKorvid.Coroutines.CoroutineController;

namespace Yearmarch.Game.Tests.Core.Routines;

public sealed class CoroutineControllerTests : IDisposable
{
    private readonly BareGame app = new();
    private readonly List<string> calls = [];

    public CoroutineControllerTests() => RoutineFinished += key => calls.Add($"{key} finished");

    public void Dispose() => app.Dispose();

    [Fact]
    public void ARunHoldsItsKeyAcrossScenesAndASecondIsDropped()
    {
        StartCoroutine("key", Sleep("first"));
        StartCoroutine("key", Sleep("second"));
        app.Log.ExpectError("There is a routine running with key key!");
        app.ReloadScene();
        app.Run(2);

        Assert.Equal(["first sees True", "first woke", "key finished"], calls);
        Assert.False(IsCoroutineRunning("key"));
    }

    /// <summary>
    /// At the check the second run has slept 0.75 s of its one second, while the first would have
    /// woken 1 s after its start, at 0.5 s into the second run; the missing "first woke" shows it
    /// was stopped.
    /// </summary>
    [Fact]
    public void AStoppedRunFinishesOnceAndLeavesItsSuccessorAlone()
    {
        StartCoroutine("key", Sleep("first"));
        app.Run(0.5f);
        StopCoroutine("key");
        StartCoroutine("key", Sleep("second"));
        app.Run(0.75f);

        Assert.True(IsCoroutineRunning("key"));
        Assert.Equal(["first sees True", "key finished", "second sees True"], calls);
    }

    [Fact]
    public void TimedActionsRunAtOnceForNoTimeAndOtherwiseInScaledTime()
    {
        int count = 0;
        foreach (float time in new[] { 0, 1f, 1f })
            DoAfterGivenTime(time, () => count++);

        // At scale 0 only the action with no delay runs, so the count is 1.
        Time.Scale = 0;
        app.Run(2);
        Assert.Equal(1, count);

        Time.Scale = 1;
        app.Run(1.1f);
        Assert.Equal(3, count);
        Assert.Empty(RoutineKeys);
    }

    private IEnumerator<Wait> Sleep(string name)
    {
        calls.Add($"{name} sees {IsCoroutineRunning("key")}");
        yield return Wait.Seconds(1);
        calls.Add($"{name} woke");
    }
}
