namespace StudioKorvid.Coroutines;

/// <summary>Runs routines under text keys. A run outlives its owner and its scene, so the owner must stop it.</summary>
public static class CoroutineController
{
    private const int GeneratedKeyLetters = 20;

    private static readonly Dictionary<string, KeyedRun> _coroutineDictionary = [];

    /// <summary>Raised once for each run, with its key, when it ends or is stopped.</summary>
    public static event Action<string>? RoutineFinished;

    public static List<string> RoutineKeys => [.. _coroutineDictionary.Keys];

    /// <summary>Takes the routine's first step at once. Under a key that is in use it is dropped, with an error.</summary>
    public static void StartCoroutine(string key, IEnumerator<Wait> coroutine)
    {
        var run = new KeyedRun();
        if (_coroutineDictionary.TryAdd(key, run))
            run.Routine = CoroutineWorker.Instance.StartRoutine(Steps(key, run, coroutine));
        else
            Log.Error($"There is a routine running with key {key}!");
    }

    /// <summary>Starts it under a key that all runs of its method share.</summary>
    public static void StartCoroutine(IEnumerator<Wait> coroutine) => StartCoroutine(KeyOf(coroutine), coroutine);

    public static bool IsCoroutineRunning(string key) => _coroutineDictionary.ContainsKey(key);

    public static bool IsCoroutineRunning(IEnumerator<Wait>? coroutine) => IsCoroutineRunning(KeyOf(coroutine));

    /// <summary>Does nothing for a key that is not in use.</summary>
    public static void StopCoroutine(string key)
    {
        if (!_coroutineDictionary.Remove(key, out var run))
            return;

        run.Routine?.Stop();
        RoutineFinished?.Invoke(key);
    }

    /// <summary>Starts the routine unless its key is in use, or stops the key's run.</summary>
    public static void ToggleRoutine(bool state, string routineKey, IEnumerator<Wait> routine)
    {
        if (!state)
            StopCoroutine(routineKey);
        else if (!IsCoroutineRunning(routineKey))
            StartCoroutine(routineKey, routine);
    }

    /// <summary>Calls the action after that much scaled time; at once for none.</summary>
    public static void DoAfterGivenTime(float time, Action? onComplete, string key = "") =>
        StartCoroutine(OrGenerated(key, "TimeRoutine"), CountDown(time, onComplete));

    public static void DoAfterFixedUpdate(Action? onComplete, string key = "") =>
        StartCoroutine(OrGenerated(key, "FixedUpdateRoutine"), WaitThen(Wait.PhysicsStep, onComplete));

    public static void DoAfterCondition(Func<bool> condition, Action? onComplete, string key = "") =>
        StartCoroutine(OrGenerated(key, "ConditionRoutine_"), WaitThen(Wait.Until(condition), onComplete));

    private static IEnumerator<Wait> Steps(string key, KeyedRun run, IEnumerator<Wait> coroutine)
    {
        // A routine may stop its own key, even in its first step, and the key may then go to a later run.
        bool IsRegistered() => _coroutineDictionary.GetValueOrDefault(key) == run;

        try
        {
            while (IsRegistered() && coroutine.MoveNext())
                yield return coroutine.Current;
        }
        finally
        {
            if (IsRegistered())
                StopCoroutine(key);
        }
    }

    private static IEnumerator<Wait> CountDown(float time, Action? onComplete)
    {
        while (time > 0)
        {
            time -= Time.Delta;
            yield return Wait.NextFrame;
        }

        onComplete?.Invoke();
    }

    private static IEnumerator<Wait> WaitThen(Wait wait, Action? onComplete)
    {
        yield return wait;
        onComplete?.Invoke();
    }

    private static string KeyOf(IEnumerator<Wait>? coroutine) =>
        coroutine?.GetType().DeclaringType?.Name + coroutine?.GetType().Name;

    private static string OrGenerated(string key, string prefix) => key.Length > 0
        ? key
        : prefix + string.Concat(Enumerable.Range(0, GeneratedKeyLetters).Select(_ => (char)Chance.Cosmetic.Range('A', 'Z' + 1)));

    private sealed class KeyedRun
    {
        public Routine? Routine { get; set; }
    }
}
