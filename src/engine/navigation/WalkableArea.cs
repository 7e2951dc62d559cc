namespace Yearmarch.Engine.Navigation;

/// <summary>
/// Ground that agents can walk on once it is registered: patches that are joined where they meet. Height plays no part.
/// </summary>
public sealed class WalkableArea(IEnumerable<Patch> patches)
{
    public IReadOnlyList<Patch> Patches { get; } = [.. patches];
}
