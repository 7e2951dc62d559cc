namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>One line of content/catalog/shots.json.</summary>
/// <param name="Speed">The distance flown in one physics step.</param>
/// <param name="Color">Of the trail, and of the hit effect if that takes a colour.</param>
/// <param name="Trail">The trail's width.</param>
/// <param name="Flash">Whether the muzzle flashes.</param>
public sealed record ShotDesign(ShotKind Kind, float Speed, Color Color, float Trail, bool Flash = false, Effect? Hit = null);
