namespace Jop.Interfaces;

/// <summary>A pooled item that is told once, when its pool has made it.</summary>
public interface ICreationCallbackReceiver
{
    void OnCreated();
}
