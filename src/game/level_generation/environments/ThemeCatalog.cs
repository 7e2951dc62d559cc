namespace Yearmarch.Game.LevelGeneration.Environments;

/// <summary>The themes that take turns every few levels, and the two that belong to an occasion.</summary>
public sealed record ThemeCatalog(Theme[] Rotation, Theme FourthOfJuly, Theme Bonus)
{
    public static ThemeCatalog Current => Assets.Shared<ThemeCatalog>("catalog/themes.json");
}
