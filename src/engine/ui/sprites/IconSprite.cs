namespace Yearmarch.Engine.Ui;

/// <summary>A vector drawing from content/icons. Its file is read when it is first painted.</summary>
public sealed record IconSprite(string IconName) : Sprite
{
    public const string Folder = "icons";

    /// <summary>The side of the square in which every icon is drawn.</summary>
    public const float Side = 100;

    public override string Name => IconName;

    public static bool Exists(string name) => Assets.Files(Folder).Contains($"{Folder}/{name}.json");

    public IconShape[] ReadShapes() => Assets.Read<IconShape[]>($"{Folder}/{Name}.json");
}
