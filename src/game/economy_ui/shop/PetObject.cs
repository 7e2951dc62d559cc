using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>A pet as something to own.</summary>
public sealed class PetObject : ItemSOBase
{
    public required PetType petType;

    /// <summary>The name of its model.</summary>
    public required string mesh;
}
