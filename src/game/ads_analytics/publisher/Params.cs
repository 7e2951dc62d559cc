/*
 * Gathers the values of one analytics event through chained calls: New opens an empty set, each
 * Set files a value in the dictionary of its type, and CopyTo merges the three.
 */
namespace BrindlexSDK;

/// <summary>The parameters of an analytics event: at most four texts, four integers and four reals.</summary>
public sealed class Params
{
    private const int SlotsPerKind = 4;

    private readonly Dictionary<string, string> stringVals = [];
    private readonly Dictionary<string, int> intVals = [];
    private readonly Dictionary<string, double> doubleVals = [];

    private Params()
    {
    }

    public static Params New() => new();

    public Params Set(string key, string value) => Set(stringVals, key, value);

    public Params Set(string key, int value) => Set(intVals, key, value);

    public Params Set(string key, double value) => Set(doubleVals, key, value);

    /// <summary>
    /// Texts go first and reals last, so a key used in two kinds ends with the later one.
    /// </summary>
    internal void CopyTo(Dictionary<string, object> slots)
    {
        foreach (var (key, value) in stringVals)
            slots[key] = value;
        foreach (var (key, value) in intVals)
            slots[key] = value;
        foreach (var (key, value) in doubleVals)
            slots[key] = value;
    }

    private Params Set<T>(Dictionary<string, T> values, string key, T value)
    {
        // Each kind is counted by itself, so four texts still leave room for four integers. A
        // refused value is logged and dropped, and the chain goes on.
        if (values.Count >= SlotsPerKind)
            Log.Error("You cannot set more than 4 string values for event parameters.");
        else
            values[key] = value;
        return this;
    }
}
