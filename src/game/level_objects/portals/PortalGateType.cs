namespace Yearmarch.Game.LevelObjects.Portals;

/// <summary>The part that a portal plays in the trip to a layer and back.</summary>
public enum PortalGateType
{
    /// <summary>On the main road; it opens once the crowd has gained enough years.</summary>
    In,

    /// <summary>Where the crowd arrives in a layer.</summary>
    Enter,

    /// <summary>At the end of a layer.</summary>
    Exit,

    /// <summary>Where the crowd returns to the main road; it is never seen.</summary>
    Out,
}
