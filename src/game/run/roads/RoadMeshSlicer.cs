namespace Yearmarch.Game.Run.Roads;

/// <summary>Cuts a gap into the road under an obstacle. A pooled road is whole again when it is next handed out.</summary>
public sealed class RoadMeshSlicer : Component
{
    private const float CutDelay = 2;

    public required Node obstacleTransform;

    /// <summary>Where the gap starts and where it ends.</summary>
    public required Node planeStartPos, planeEndPos;

    public Material crossSectionMaterial = Material.Lit with { Color = Color.Hex(0xB4BDD2) };

    /// <summary>Whether the kerbs are left to run across the gap.</summary>
    public bool dontSliceRoadSides;

    public static Road? FindClosestRoad(Node t) => Scene.FindAll<Road>().MinBy(road => DistanceTo(road, t.Position));

    public IEnumerator<Wait> DelayedCutRoad()
    {
        yield return Wait.RealSeconds(CutDelay);
        CutRoad(obstacleTransform.Forward);
    }

    /// <summary>Cuts the piece under the obstacle, and its neighbours where the gap runs over a joint.</summary>
    public void CutRoad(Vector3 dir)
    {
        Node[] spots = [obstacleTransform, planeStartPos, planeEndPos];
        foreach (var road in spots.Select(FindClosestRoad).OfType<Road>().Distinct())
        {
            Cut(road.roadRenderer, dir);
            if (dontSliceRoadSides)
                continue;

            Cut(road.side1Renderer, dir);
            Cut(road.side2Renderer, dir);
        }
    }

    /// <summary>The two halves into which a plane in the world cuts a part: behind it, and ahead of it.</summary>
    public (Mesh Lower, Mesh Upper) Slice(Vector3 position, Vector3 direction, MeshRenderer part)
    {
        var (point, normal) = (part.Node.ToLocal(position), Quaternion.Conjugate(part.Node.Rotation) * direction);
        return (Half(normal), Half(-normal));

        Mesh Half(Vector3 facing) => MeshCutter.CutOff(part.Mesh, facing, point, crossSectionMaterial.Color);
    }

    // Not once only: the obstacle may itself come from a pool, to lie on another road.
    protected override void OnEnable() => StartRoutine(DelayedCutRoad());

    /// <summary>Measured to the piece's middle, since pieces differ in where their pivot lies.</summary>
    private static float DistanceTo(Road road, Vector3 point) => Vector3.Distance(
        point, road.roadRenderer is { } deck ? deck.Node.ToWorld(deck.Mesh.Bounds.Center) : road.Node.Position);

    private void Cut(MeshRenderer? part, Vector3 dir)
    {
        if (part is null)
            return;

        var (from, to) = (part.Node.ToLocal(planeStartPos.Position), part.Node.ToLocal(planeEndPos.Position));
        var normal = Quaternion.Conjugate(part.Node.Rotation) * dir;
        part.Mesh = MeshCutter.CutGap(part.Mesh, normal, from, to, crossSectionMaterial.Color);
    }
}
