namespace Yearmarch.Game.LevelGeneration.Tiles.Remote;

/// <summary>The remote form of a tile's pet.</summary>
public sealed class PetRemoteProperties
{
    /// <summary>The name of the pet's type.</summary>
    public string? petType;
}
