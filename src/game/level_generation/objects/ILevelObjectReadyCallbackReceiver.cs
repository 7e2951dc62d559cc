namespace Yearmarch.Game.LevelGeneration.Objects;

/// <summary>A component that waits until the whole level stands and its own targets are linked.</summary>
public interface ILevelObjectReadyCallbackReceiver
{
    void OnLevelObjectReady();
}
