namespace Yearmarch.Engine.Graphics;

/// <summary>The rigid bones of a model. The first is the root, and a parent always comes before its children.</summary>
public sealed class Skeleton
{
    public const string Root = "root";

    private readonly List<string> names = [Root];
    private readonly List<int> parents = [-1];
    private readonly List<Vector3> pivots = [Vector3.Zero];

    internal Skeleton(BoneDefinition[] bones, Place place)
    {
        foreach (var bone in bones)
        {
            parents.Add(Require(bone.Parent, place.Within($"bone \"{bone.Name}\"")));
            names.Add(bone.Name);
            pivots.Add(bone.At);
        }
    }

    /// <summary>The skeleton of a model that is all one piece.</summary>
    public static Skeleton Rigid { get; } = new([], default);

    public int Count => names.Count;

    public IReadOnlyList<string> Names => names;

    /// <summary>The bone's index, or -1 when there is none of that name.</summary>
    public int IndexOf(string bone) => names.IndexOf(bone);

    public int ParentOf(int bone) => parents[bone];

    public Vector3 PivotOf(int bone) => pivots[bone];

    internal int Require(string bone, Place place) => IndexOf(bone) is >= 0 and int index
        ? index
        : throw place.Error($"there is no bone \"{bone}\"; expected one of {string.Join(", ", names)}");
}
