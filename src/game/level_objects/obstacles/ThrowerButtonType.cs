namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>The look of a throwers' button.</summary>
public enum ThrowerButtonType
{
    Green,
    Red,
}
