namespace Yearmarch.Engine.Navigation;

/// <summary>The walkable areas that are registered now, and the agents on them.</summary>
public sealed class NavigationMap
{
    private readonly List<WalkableArea> areas = [];
    private readonly List<Walkable> floors = [];
    private PatchGraph? ground;

    public static NavigationMap Current => GameHost.Current.Navigation;

    internal PatchGraph Ground => ground ??= new PatchGraph([.. areas.SelectMany(area => area.Patches)]);

    internal List<NavigationAgent> Agents { get; } = [];

    internal IReadOnlyList<Walkable> Floors => floors;

    /// <summary>Changes whenever a floor is shown or hidden.</summary>
    internal int FloorsVersion { get; private set; }

    /// <summary>Lets agents walk on an area, and gives it back as the handle to remove it by.</summary>
    public WalkableArea Register(WalkableArea area)
    {
        areas.Add(area);
        ground = null;
        return area;
    }

    public void Remove(WalkableArea area)
    {
        if (areas.Remove(area))
            ground = null;
    }

    internal void AddFloor(Walkable floor)
    {
        floors.Add(floor);
        FloorsVersion++;
    }

    internal void RemoveFloor(Walkable floor)
    {
        floors.Remove(floor);
        FloorsVersion++;
    }
}
