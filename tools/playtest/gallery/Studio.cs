using SkiaSharp;
using Yearmarch.Desktop.Rendering;

namespace Yearmarch.Playtest.Gallery;

/// <summary>Takes pictures with the game's own renderer and files them.</summary>
internal sealed class Studio(FrameRenderer renderer, DirectoryInfo folder, int width)
{
    public ModelPictures Models => renderer.Models;

    /// <summary>Files a picture of the running game as it stands.</summary>
    public void Snap(string name)
    {
        using var picture = Capture(width);
        Save(name, picture);
    }

    public SKImage Capture(int pixelWidth)
    {
        int height = (int)MathF.Round(pixelWidth * Display.Size.Y / Display.Size.X);
        return renderer.Draw(GameHost.Current, pixelWidth, height, smooth: true).Read();
    }

    public void Save(string name, SKImage picture)
    {
        string path = Path.Combine(folder.FullName, $"{name}.png");
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
    }
}
