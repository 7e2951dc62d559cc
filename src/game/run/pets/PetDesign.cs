namespace Yearmarch.Game.Run.Pets;

/// <summary>A pet's line in the catalog: how it attacks.</summary>
internal sealed class PetDesign
{
    /// <summary>Of its beam, or of its shot's trail.</summary>
    public required Color Color { get; init; }

    /// <summary>Where the attack leaves the model.</summary>
    public required Vector3 Muzzle { get; init; }

    /// <summary>What it throws; without one it fires a beam.</summary>
    public Model? Shot { get; init; }

    /// <summary>It winds up before it fires its beam, as a pet that throws always does.</summary>
    public bool WindsUp { get; init; }
}
