/*
 * Lines figures up in a grid and pictures them from a slanted camera. Each scene calls SetStage
 * for the road and camera, Stand for a node in the next place of the grid, and Snap for the
 * picture. SetStage and Stand must be given the same pitch, because Stand spaces the rows by it.
 * Figures and EnemyAges let the host run the animations for a moment, while FigureCycles sets each
 * figure's moment by hand.
 */
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Gallery.Screens;

/// <summary>The figures armed and in motion, which the sheets of models at rest cannot show.</summary>
internal static class FigureScreens
{
    private const int Columns = 6;
    private const int Pixels = 1080;

    /// <summary>
    /// Each entry fills one row of the picture, in this order. A pose above 0 is passed on as the
    /// shooting blend.
    /// </summary>
    private static readonly (string Controller, string State, string Weapon, int Pose)[] Cycles =
    [
        ("crowd_classic", "Idle", "stone_axe", 0),
        ("crowd_classic", "Run", "stone_axe", 0),
        ("crowd_classic", "Throw", "spear", 0),
        ("crowd_classic", "Shoot", "shotgun", 1),
        ("crowd_classic", "Shoot", "bow", 2),
        ("crowd_classic", "Shoot", "mage_staff", 3),
        ("enemy", "Attack", "sword", 0),
        ("crowd_classic", "Cheer", "sword", 0),
        ("crowd_classic", "Dead", "sword", 0),
    ];

    [Pictures]
    public static void Figures(Studio studio)
    {
        foreach (var (name, yaw, pitch) in new[] { ("figures_from_behind", 0, 43), ("figures_from_the_front", 160, 25) })
        {
            // A new host for each view, so that the figures of the first are not in the second.
            using var host = new TestHost();
            SetStage(pitch);
            foreach (var (index, character) in CharacterSO.All.Index())
            {
                var node = Stand(index, yaw, pitch);
                node.AddModel(character.Model).Hold("hand", character.defaultWeaponSO.Model);
                var animator = node.AddAnimator("crowd_animated");
                animator.SetFloat("ShootingTypeBlend", (int)character.defaultWeaponSO.animationType);
                animator.SetBool("IsRunning", true);
                animator.SetBool("IsShooting", true);
            }

            host.Run(0.3f);
            Snap(studio, name);
        }
    }

    [Pictures]
    public static void EnemyAges(Studio studio)
    {
        const int pitch = 35;
        using var host = new TestHost();
        SetStage(pitch);
        // The index is taken after the filter, so the skins fill the grid without gaps.
        foreach (var (index, skin) in Model.Names.Where(name => name.StartsWith("enemy_skin_")).Index())
        {
            var node = Stand(index, yaw: 180, pitch);
            node.AddModel("enemy_base").Wear(Model.Named(skin));
            node.AddAnimator("enemy").SetTrigger("Run");
        }

        host.Run(0.3f);
        Snap(studio, "enemy_ages");
    }

    [Pictures]
    public static void FigureCycles(Studio studio)
    {
        const int pitch = 20;
        using var host = new TestHost();
        SetStage(pitch);
        // Index / Columns picks the cycle and index % Columns the moment in it, which matches the
        // rows and columns of Stand. Nine cycles of six moments make 54 figures.
        for (int index = 0; index < Cycles.Length * Columns; index++)
        {
            var (controller, state, weapon, pose) = Cycles[index / Columns];
            var node = Stand(index, yaw: 110, pitch);
            node.AddModel("figure_viking").Hold("hand", Model.Named($"weapon_{weapon}"));
            var animator = node.AddAnimator(controller);
            if (pose > 0)
                animator.SetFloat("ShootingTypeBlend", pose);
            animator.Play(state);
            // Some states have a parameter of the same name, which is set to agree with the state
            // just played. Others have none, so it is looked up first.
            if (animator.HasParameter(state))
                animator.SetBool(state, true);
            // The columns take the middles of six equal parts of 1, from 0.5 / 6 = 0.083 in the
            // first to 5.5 / 6 = 0.917 in the last. The host isn't run afterwards, so the figures
            // stay at these moments.
            animator.Advance((index % Columns + 0.5f) / Columns);
        }

        Snap(studio, "figure_cycles");
    }

    private static void Snap(Studio studio, string name)
    {
        using var picture = studio.Capture(Pixels);
        studio.Save(name, picture);
    }

    private static void SetStage(float pitch)
    {
        var road = new MeshBuilder().Box(new Vector3(0, -0.5f, 0), new Vector3(40, 1, 200), Color.Hex(0xEEF1F7)).ToMesh();
        new Node("Road").AddModel(Model.FromMesh(road));
        var camera = new Node("Camera") { Euler = new Vector3(pitch, 0, 0) };
        // Backing away along its own view keeps the camera aimed at the origin at any pitch. The
        // projection is orthographic, so the far rows look as large as the near ones.
        camera.Position = camera.Forward * -45;
        camera.Add(new Camera { OrthographicSize = 12, SeesFog = false });
    }

    private static Node Stand(int index, float yaw, float pitch)
    {
        // All figures stand on the ground, and a row's height in the picture comes from its depth:
        // seen at a slant, a depth of z rises by z * sin(pitch). Dividing by that sine keeps the
        // rows 2.55 apart at any pitch but 0, which would divide by zero. Index 7 is row 1, column
        // 1, so up is 6.25 and x is -1.5 * 2.15 = -3.225, and at a pitch of 43 the depth is 6.25 /
        // 0.682 = 9.16.
        float up = 8.8f - index / Columns * 2.55f;
        var place = new Vector3((index % Columns - (Columns - 1) / 2f) * 2.15f, 0, up / float.SinPi(pitch / 180));
        var node = new Node("Figure") { Position = place, Euler = new Vector3(0, yaw, 0) };
        node.Add(new BlobShadow());
        return node;
    }
}
