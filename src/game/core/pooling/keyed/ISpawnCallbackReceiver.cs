namespace Jop.Interfaces;

/// <summary>A pooled item that is told each time that it is handed out: active, but not yet placed.</summary>
public interface ISpawnCallbackReceiver
{
    void OnSpawned();
}
