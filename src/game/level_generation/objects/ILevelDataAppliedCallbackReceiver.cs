namespace Yearmarch.Game.LevelGeneration.Objects;

/// <summary>A component that sets itself up from the values that level data gave it.</summary>
public interface ILevelDataAppliedCallbackReceiver
{
    /// <summary>Runs after each record of the placement, so it must give the same result however often it runs.</summary>
    void OnDataApplied();
}
