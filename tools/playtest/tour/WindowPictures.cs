using System.Globalization;
using System.Text.RegularExpressions;

namespace Yearmarch.Playtest.Tour;

/// <summary>
/// Pictures of the game's window, by which the tour tells whether it shows anything yet, and whether it shows the start
/// screen with nothing over it.
/// </summary>
internal sealed partial class WindowPictures(TourProcesses processes, string window, string folder)
{
    /// <summary>A window that shows no more colours than this shows no picture yet, only a plain fill.</summary>
    private const int FewestColours = 1000;

    /// <summary>The top of the start screen's upgrade cards, in the window's pixels, the same whatever they cost.</summary>
    private const string Cards = "540x95+0+785";

    /// <summary>
    /// How far the cards may differ from the start screen's, their contrast stretched, and still be them: a card's level
    /// changes them by about 0.04, a popup's shade over them by about 0.15, another screen in their place by over 0.4.
    /// </summary>
    private const double LikeHome = 0.25;

    /// <summary>
    /// The least part of their light at the start screen, before the contrast is stretched, that the cards keep when no
    /// popup's backdrop lies over them, which lets through about half of it.
    /// </summary>
    private const double Unshaded = 0.7;

    private readonly string whole = Path.Combine(folder, "window.png");
    private readonly string home = Path.Combine(folder, "home.png");
    private readonly string now = Path.Combine(folder, "now.png");
    private double homeLight;

    /// <summary>Whether the window can be pictured, and shows a picture, not a plain fill.</summary>
    public bool ShowsPicture() => Take(whole, region: null) is { Colours: > FewestColours };

    /// <summary>
    /// Keeps a picture of the start screen's cards, which the window shows now, unless they are still changing, as while a
    /// screen comes over them or goes, or lie far darker than in the picture kept before, as under a popup's backdrop. The
    /// first picture has none to be measured by, and is kept whatever its light.
    /// </summary>
    public void RememberHome(CancellationToken stop)
    {
        string was = Path.ChangeExtension(home, ".was.png");
        TakeCards(was);
        stop.WaitHandle.WaitOne(TimeSpan.FromSeconds(1));
        if (TakeCards(now) is { } light && AreAlike(was, now) && light >= homeLight * Unshaded)
        {
            File.Copy(now, home, overwrite: true);
            homeLight = light;
        }
    }

    /// <summary>
    /// Whether the window shows the start screen with nothing over it, as far as the picture kept of it tells. A popup that
    /// only the window shows, as one that comes once for an install, is not the start screen. Null when no picture tells,
    /// as before the start screen is first kept or when the window cannot be pictured.
    /// </summary>
    public bool? LooksHome()
    {
        if (!File.Exists(home) || TakeCards(now) is not { } light)
            return null;

        return AreAlike(home, now) && light >= homeLight * Unshaded;
    }

    /// <summary>
    /// Takes a picture of where the start screen's cards stand, its contrast stretched, and gives its mean light; or none,
    /// if it could not be had.
    /// </summary>
    private double? TakeCards(string picture)
    {
        if (Take(picture, Cards) is not { } shot)
            return null;

        processes.Run("mogrify", "-auto-level", picture);
        return shot.Light;
    }

    /// <summary>Takes a picture of the window, or of a region of it, and measures it; or none, if it could not be had.</summary>
    private Shot? Take(string picture, string? region)
    {
        File.Delete(picture);
        processes.Run("import", ["-window", window, .. region is null ? [] : (string[])["-crop", region, "+repage"], picture]);
        if (!File.Exists(picture))
            return null;

        var measures = processes.Run("convert", picture, "-format", "%k %[fx:mean]", "info:").Output.Split(' ');
        if (measures is [var colours, var mean]
            && int.TryParse(colours, CultureInfo.InvariantCulture, out int count)
            && double.TryParse(mean, CultureInfo.InvariantCulture, out double light))
            return new Shot(count, light);

        File.Delete(picture);
        return null;
    }

    private bool AreAlike(string picture, string other)
    {
        if (!File.Exists(picture) || !File.Exists(other))
            return false;

        // compare gives its result on standard error.
        var difference = Difference().Match(processes.Run("compare", "-metric", "RMSE", picture, other, "null:").Errors);
        return difference.Success && double.Parse(difference.Groups[1].Value, CultureInfo.InvariantCulture) < LikeHome;
    }

    [GeneratedRegex(@"\(([\d.e-]+)\)")]
    private static partial Regex Difference();

    /// <summary>How many colours a picture has, and its mean light from 0 to 1.</summary>
    private readonly record struct Shot(int Colours, double Light);
}
