namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>The look of a trap's button.</summary>
public enum ButtonType
{
    Green,
    Red,
}
