namespace Yearmarch.Game.Meta.Village;

/// <summary>The ordinary card.</summary>
public sealed class BasicConstruction : ConstructionBase;
