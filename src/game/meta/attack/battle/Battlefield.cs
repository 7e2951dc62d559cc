namespace Yearmarch.Game.Meta.Attack.Battle;

/// <summary>The battle levels of one of the player's islands, and the look of the ground they are fought on.</summary>
public sealed record Battlefield(List<MetaHitLevel> Levels, Node Environment, Material Road, Material Ground);
