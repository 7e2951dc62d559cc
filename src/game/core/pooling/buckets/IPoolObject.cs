namespace Yearmarch.Game.Core.Pooling;

/// <summary>Something that <see cref="PoolSystem"/> can store.</summary>
public interface IPoolObject
{
    Node Node { get; }
}
