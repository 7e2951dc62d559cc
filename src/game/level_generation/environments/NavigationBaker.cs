namespace Yearmarch.Game.LevelGeneration.Environments;

/// <summary>Rebuilds the walkable areas once the level stands.</summary>
public sealed class NavigationBaker : Component
{
    public required NavigationSurface[] surfaces;

    public void Bake()
    {
        foreach (var surface in surfaces)
            surface.Bake();
    }
}
