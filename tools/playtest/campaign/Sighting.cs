namespace Yearmarch.Playtest.Campaign;

/// <summary>Something on the road ahead, between two distances from the centre line.</summary>
internal readonly record struct Sighting(float Ahead, float Left, float Right, Sighting.Kinds Kind, float Worth)
{
    public enum Kinds
    {
        /// <summary>Counts when the middle of the crowd passes through it.</summary>
        Gate,

        /// <summary>Counts when any member touches it.</summary>
        Touch,

        /// <summary>Kills every member that touches it.</summary>
        Hazard,

        /// <summary>Pays for the shots that are aimed at it on the way.</summary>
        Target,
    }
}
