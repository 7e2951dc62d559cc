namespace Yearmarch.Engine.Navigation;

/// <summary>
/// Makes the scene's <see cref="Walkable"/> floors an area. Once baked it follows floors that are shown or hidden.
/// </summary>
public sealed class NavigationSurface : Component
{
    private WalkableArea? area;
    private int bakedVersion;

    public void Bake()
    {
        var map = NavigationMap.Current;
        Withdraw();
        area = map.Register(new WalkableArea(map.Floors.Select(floor => floor.ToPatch())));
        bakedVersion = map.FloorsVersion;
    }

    protected override void OnUpdate()
    {
        if (area is not null && bakedVersion != NavigationMap.Current.FloorsVersion)
            Bake();
    }

    protected override void OnDisable() => Withdraw();

    private void Withdraw()
    {
        if (area is not null)
            NavigationMap.Current.Remove(area);
        area = null;
    }
}
