/*
 * Checks meshes by the volume that their triangles enclose. AssertVolume sums signed tetrahedra,
 * so one number tells of size, holes and winding together. The solids come from a static table
 * looked up by name, while the cuts are made afresh for each case.
 */
namespace Yearmarch.Engine.Tests.Graphics;

public sealed class SolidTests
{
    /// <summary>
    /// An L of area 3 with an inner corner at (1, 1). It must stand above Cases, since static
    /// fields are initialised in textual order and Cases reads it.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    private static readonly Dictionary<string, (Mesh Mesh, float Volume)> Cases = new()
    {
        ["box"] = (Solids.Box(new Vector3(1, 2, 3)), 6),
        ["bevelled box"] = (Solids.Box(new Vector3(2), 0.1f), 7.89f),
        ["roof"] = (Solids.Box(new Vector3(2), taper: new Vector2(0, 1)), 4),
        ["sphere"] = (Solids.Sphere(1, 64), 4.18f),
        ["dome"] = (Solids.Dome(1, 64), 2.09f),
        ["capsule"] = (Solids.Capsule(1, 3, 64), 7.32f),
        ["cone"] = (Solids.Cylinder(1, 3, 0, 64), 3.14f),
        ["torus"] = (Solids.Torus(3, 2, 64), 234),
        ["wedge"] = (Solids.Wedge(new Vector3(1, 2, 3)), 3),
        ["downward tube"] = (Solids.Tube([new(0, 2, 0, 1), new(0, 0, 0, 1)], 64), 6.27f),
        ["concave extrusion"] = (Solids.Extrusion(Ell, 2), 6),
        ["clockwise extrusion"] = (Solids.Extrusion([.. Enumerable.Reverse(Ell)], 2), 6),
        ["mirror image"] = (new MeshBuilder().Add(Solids.Extrusion(Ell, 2), Matrix4x4.CreateScale(-1, 1, 1)).ToMesh(), 6),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASolidIsClosedAndFacesOutwards(string name) => AssertVolume(Cases[name].Volume, Cases[name].Mesh);

    /// <summary>
    /// The beam has a volume of 30 and runs from z = -5 to 5. A gap from -1 to 2 takes 3 × 3 = 9,
    /// in either order of its ends; one from 3 to 9 takes only the 2 × 3 = 6 inside the beam; one
    /// from 7 misses it.
    /// </summary>
    [Theory]
    [InlineData(-1, 2, 21)]
    [InlineData(2, -1, 21)]
    [InlineData(3, 9, 24)]
    [InlineData(7, 9, 30)]
    public void AGapTakesItsSlabOutAndTheCutsAreClosed(float from, float to, float volumeLeft)
    {
        var beam = Solids.Extrusion(Ell, 10);

        var cut = MeshCutter.CutGap(beam, Vector3.UnitZ, Vector3.UnitZ * from, Vector3.UnitZ * to, Color.Black);

        AssertVolume(volumeLeft, cut);
    }

    /// <summary>Measured from a point off to one side, so that a missing or reversed face always shows.</summary>
    private static void AssertVolume(float expected, Mesh mesh)
    {
        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position + new Vector3(7, 11, 13));
        // Triangles wound inwards count as negative, so a box of 6 turned inside out gives -6.
        float volume = corners.Chunk(3).Sum(c => Vector3.Dot(c[0], Vector3.Cross(c[1] - c[0], c[2] - c[0]))) / 6;
        Assert.InRange(volume, expected * 0.99f, expected * 1.01f);
    }
}
