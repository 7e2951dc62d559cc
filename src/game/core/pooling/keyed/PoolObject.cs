namespace Jop.ObjectPooling;

/// <summary>The stamp on every copy that a pool makes, by which the registry finds its way back.</summary>
public sealed class PoolObject(int prefabHashCode) : Component, IPoolObject
{
    private int _prefabHashCode = prefabHashCode;

    public void Init(int prefabHashcode) => _prefabHashCode = prefabHashcode;

    public int GetPrefabHashCode() => _prefabHashCode;
}
