/*
 * Gathers errors, dead ends and screens over all the visits of one command. Each visit is handed
 * the same object, and the command at last prints the totals and turns IsClean into its exit code.
 */
namespace Yearmarch.Playtest.Monkeys;

/// <summary>What the monkeys have seen. Each new kind of fault is printed as it is found.</summary>
internal sealed class Findings
{
    private readonly HashSet<string> printed = [];
    private int errors;
    private int stuck;

    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);

    public bool IsClean => errors + stuck == 0;

    public void AddError(string occasion, string message)
    {
        errors++;
        // Digits are dropped before comparing, so "item 5 of 12" and "item 7 of 30" count as one
        // kind and only the first is printed. Each is still counted.
        if (printed.Add(string.Concat(message.Where(letter => !char.IsDigit(letter)))))
            Console.WriteLine($"Error, {occasion}: {message}");
    }

    public void AddStuck(string occasion, string view)
    {
        stuck++;
        Console.WriteLine($"Stuck, {occasion}: {view}");
    }

    public void Print()
    {
        Console.WriteLine($"Seen: {string.Join(", ", Screens)}");
        Console.WriteLine($$"""{"errors": {{errors}}, "stuck": {{stuck}}, "screens": {{Screens.Count}}}""");
    }
}
