using SkiaSharp;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Gallery;

/// <summary>Sheets of the models in each content file: as the screens picture them, and as the run camera sees them.</summary>
internal static class ModelSheets
{
    private const int ModelsPerSheet = 20;
    private const float RunCameraPitch = 43;

    /// <param name="wanted">Tests a name of the form "models/figures/ages/figure_knight".</param>
    public static void Take(Studio studio, Func<string, bool> wanted)
    {
        using var host = new TestHost();
        foreach (var file in Model.Names.GroupBy(name => Path.ChangeExtension(Model.FileOf(name), null)))
        {
            foreach (var (page, names) in file.Where(name => wanted($"{file.Key}/{name}")).Chunk(ModelsPerSheet).Index())
            {
                using var sheet = ContactSheet.Compose([.. names.Select(name => Strip(studio, Model.Named(name)))]);
                studio.Save($"{file.Key.Replace('/', '-')}-{page + 1}", sheet);
            }
        }
    }

    private static (string, SKImage[]) Strip(Studio studio, Model model)
    {
        var portrait = Sprite.Model(model.Name);
        return (
            $"{model.Name} ({model.Mesh.Indices.Length / 3})",
            [studio.Models.Render(model, portrait.Yaw, portrait.Pitch), studio.Models.Render(model, 0, RunCameraPitch)]);
    }
}
