namespace Jop.Interfaces;

/// <summary>A pooled item that is told each time that it has been given back and deactivated.</summary>
public interface IRecycleCallbackReceiver
{
    void OnRecycle();
}
