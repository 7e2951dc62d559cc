namespace Jop.ObjectPooling;

/// <summary>Knows which template its object was made from.</summary>
public interface IPoolObject
{
    int GetPrefabHashCode();
}
