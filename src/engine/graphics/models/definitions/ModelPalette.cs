namespace Yearmarch.Engine.Graphics;

/// <summary>The colours that every model may name.</summary>
internal static class ModelPalette
{
    public const string File = "catalog/palette.json";

    public static bool TryGet(string name, out Color color) =>
        Assets.Shared<Dictionary<string, Color>>(File).TryGetValue(name, out color);
}
