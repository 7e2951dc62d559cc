namespace Managers;

/// <summary>The states of <see cref="LevelManager"/>.</summary>
public enum LevelState
{
    INIT,
    STARTED,
    WON,
    LOST,
}
