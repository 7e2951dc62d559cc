/*
 * Checks that resetting an assembly's classes gives their statics their first values again,
 * through private sample classes that cover plain, initialised, event, generic and dependent
 * statics.
 */
namespace Yearmarch.Engine.Tests;

public sealed class ClassStateTests
{
    [Fact]
    public void EveryKindOfStaticIsFreshAfterAReset()
    {
        ClassState.Reset(typeof(ClassStateTests).Assembly);
        int raised = 0;
        Sample.Changed += () => raised++;
        // The field is read-only but its list is not, so the reset has to bring back a list
        // holding just 1.
        Sample.Items.Add(2);
        (Sample.Plain, Sample.Initialised, Closed.Value) = (1, 1, 1);

        ClassState.Reset(typeof(ClassStateTests).Assembly);
        Sample.Raise();

        Assert.Equal((0, 0, 7, 0), (raised, Sample.Plain, Sample.Initialised, Closed.Value));
        Assert.Equal([1], Sample.Items);
        // Both gatherers copy a reference from Sample, one directly and one through a method. They
        // must hold the new list, not the one from before the reset.
        Assert.Same(Sample.Items, Gatherer.Lists[0]);
        Assert.Same(Sample.Items, IndirectGatherer.List);
    }

    private static class IndirectGatherer
    {
        public static readonly List<int> List = Fetch();

        private static List<int> Fetch() => Sample.Items;
    }

    private static class Gatherer
    {
        public static readonly List<int>[] Lists = [Sample.Items];
    }

    private static class Sample
    {
        public static readonly List<int> Items = [1];
        public static int Plain;
        public static int Initialised = 7;

        public static event Action? Changed;

        public static void Raise() => Changed?.Invoke();
    }

    private abstract class Open<T>
    {
        public static int Value { get; set; }
    }

    /// <summary>
    /// The value belongs to the constructed type Open&lt;Closed&gt;, not to Closed itself or to the
    /// open generic.
    /// </summary>
    private sealed class Closed : Open<Closed>;
}
