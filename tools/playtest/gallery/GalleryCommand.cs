/*
 * Runs the gallery as a command. Run opens one hidden window and renderer, wraps them in a Studio
 * and hands that to a list of jobs: the model sheets first, then the screens in order of name.
 * Screens finds those by their attribute, so a new one needs no registration. Attempt isolates
 * each job, and the number of failures decides the exit code.
 */
using System.CommandLine;
using System.Reflection;
using Yearmarch.Desktop.Rendering;
using Yearmarch.Desktop.Windowing;

namespace Yearmarch.Playtest.Gallery;

/// <summary>Writes a picture of every model, effect and screen, drawn by the game's own renderer in a hidden window.</summary>
internal sealed class GalleryCommand : Command
{
    private readonly Option<DirectoryInfo> folder = new("--out") { Description = "Where the pictures go.", Required = true };
    private readonly Option<int> width = new("--width") { Description = "Pixels of a screen.", DefaultValueFactory = _ => 540 };

    private readonly Option<string[]> only = new("--only")
    {
        Description = "Only the models (models/folder/file/name) and screens (Class.Method) whose name holds one of these texts.",
        AllowMultipleArgumentsPerToken = true,
    };

    public GalleryCommand()
        : base("gallery", "Pictures the models, effects and screens.")
    {
        Add(folder);
        Add(only);
        Add(width);
        SetAction(Run);
    }

    /// <summary>
    /// GetMethods returns public methods only, so a private one is passed over in spite of its
    /// mark. CreateDelegate throws when a marked method doesn't fit the delegate, and it does so
    /// outside Attempt.
    /// </summary>
    private static IEnumerable<(string Name, Action<Studio> Take)> Screens() =>
        from type in typeof(GalleryCommand).Assembly.GetTypes()
        from method in type.GetMethods()
        where method.IsDefined(typeof(PicturesAttribute))
        select ($"{type.Name}.{method.Name}", method.CreateDelegate<Action<Studio>>());

    /// <summary>One broken screen must not cost the others their pictures.</summary>
    private static bool Attempt(string name, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{name} failed: {(error is ContentException ? error.Message : error)}");
            return false;
        }
    }

    private int Run(ParseResult arguments)
    {
        // An empty text is contained in every name, so without a filter everything is wanted.
        string[] filters = arguments.GetValue(only) is { Length: > 0 } given ? given : [""];
        bool Wanted(string name) => filters.Any(filter => name.Contains(filter, StringComparison.OrdinalIgnoreCase));

        using var window = new GameWindow(hidden: true);
        using var renderer = new FrameRenderer(window);
        arguments.GetRequiredValue(folder).Create();
        var studio = new Studio(renderer, arguments.GetRequiredValue(folder), arguments.GetValue(width));
        // The model job is added after the filter, so it runs whatever the filter is and tests
        // each model's name itself. Count is what runs the jobs, as the query is lazy.
        int failures = Screens().Where(screen => Wanted(screen.Name)).OrderBy(screen => screen.Name)
            .Prepend((Name: "Models", Take: studio => ModelSheets.Take(studio, Wanted)))
            .Count(job => !Attempt(job.Name, () => job.Take(studio)));
        return failures == 0 ? 0 : 1;
    }
}
