/*
 * Gives CoroutineController one component to start its routines on, made at the first use and
 * again when the last one is no longer alive, and kept when scenes change.
 */
namespace StudioKorvid.Coroutines;

/// <summary>The object that outlives scenes and owns every keyed routine.</summary>
public sealed class CoroutineWorker : Component
{
    private static CoroutineWorker? _instance;

    public static CoroutineWorker Instance
    {
        get
        {
            if (_instance is not { IsAlive: true })
            {
                _instance = new Node("CoroutineWorker").Add(new CoroutineWorker());
                _instance.Node.KeepAcrossScenes();
            }

            return _instance;
        }
    }

    public List<string> RunningRoutines => CoroutineController.RoutineKeys;
}
