/*
 * Builds the shooting battle under one root: the camera, the screen with crosshair and header, the
 * soldiers' places, and the levels and scenery of each battlefield in the catalog. Add passes the
 * parts to the MetaAttackShootManager that it returns, and hands the camera out separately as
 * well. The camera, the screen, the sceneries and the levels are built hidden; the manager shows
 * the screen, one scenery and one level when a battle starts.
 */
using MetaProgression;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Meta.Islands;
using Yearmarch.Game.Run.Bodies;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.Meta.Attack.Battle;

/// <summary>The field of the shooting battle.</summary>
public static class BattleTemplates
{
    private const int Soldiers = 6;
    private const float SoldierSpacing = 1.7f;
    private const float WallDistance = 28;

    /// <summary>The crosshair's ray stops at chest height, so that the shots fly level.</summary>
    private const float AimHeight = 0.9f;

    /// <summary>The ground that the enemies run over.</summary>
    public static Patch FieldOf(Node root) => new(root.ToWorld(new Vector3(0, 0, 13)), new Vector2(24, 36));

    public static MetaAttackShootManager Add(Node root, out Camera camera)
    {
        camera = root.Child("Camera", new Vector3(0, 15, -15)).Hidden().Add(new Camera { SeesFog = false });
        camera.Node.LocalEuler = new Vector3(30, 0, 0);

        var stage = root.Child("Attack");
        // The box is 1 high, so a centre 0.5 below AimHeight puts its top at 0.9. It takes the
        // Ground layer because the crosshair's ray is limited to that layer.
        var floor = stage.Child("Aiming plane", new Vector3(0, AimHeight - 0.5f, 0));
        floor.Layer = Layers.Ground;
        floor.Add(new BoxCollider { Size = new Vector3(200, 1, 300) });

        var screen = Screen(stage, "Battle", order: 5,
            Group("Aim", Icon("crosshair", 170).Moving(Motion.SpringIn).AsNode(out Node crosshair)).As(out Widget aim),
            OpponentHeader.Create().As(out var header),
            Pill(460, 84, Text("Drag to aim", 46)).At(Anchor.Bottom, 0, -240)).Node.Hidden();

        // The soldiers appear here, 4 behind their places, and move forward from it as the battle
        // starts.
        var line = stage.Child("Line", Vector3.Back * 4);
        return stage.Add(new MetaAttackShootManager
        {
            aimCanvas = screen,
            header = header,
            crosshair = crosshair,
            aimMovement =
                screen.Add(new AimMovement { aim = aim, cam = camera, raycastTargetLayer = LayerMask.Of(Layers.Ground) }),
            playerPrefab = BodyTemplates.Classic,
            enemyPrefab = EnemyTemplates.LevelEnd,
            spawnablePlayerCount = Soldiers,
            enemySpawnWaitTime = 2,
            playerPositionsParent = line,
            playerPositionsArray = [.. Enumerable.Range(0, Soldiers).Select(index => AddPlace(stage, index))],
            metaAttackGround = stage.AddProp("battle_ground"),
            metaAttackRoad = stage.AddProp("battle_road"),
            battlefields = [.. Assets.Shared<BattlefieldPlan[]>("catalog/battles.json").Select(plan => AddField(stage, plan))],
        });
    }

    /// <summary>
    /// Centres the row on the stage: 6 soldiers stand from -2.5 * 1.7 = -4.25 to 4.25.
    /// </summary>
    private static Node AddPlace(Node stage, int index) =>
        stage.Child("Place", Vector3.Right * (index - (Soldiers - 1) / 2f) * SoldierSpacing);

    /// <summary>
    /// The manager picks a field by the index of the active island, so the catalog must list the
    /// battles in the order of the islands.
    /// </summary>
    private static Battlefield AddField(Node stage, BattlefieldPlan plan) => new(
        [.. plan.Levels.Select(level => AddLevel(stage, level))],
        stage.AddProp(plan.Scenery, tint: Palette.Red).Node.Hidden(),
        Material.Lit with { Color = plan.Road, Pattern = Pattern.Tiles, PatternStrength = 0.08f },
        Material.Lit with { Color = plan.Ground, Pattern = Pattern.Checks, PatternSize = 6 });

    private static MetaHitLevel AddLevel(Node stage, BattlefieldPlan.Level level)
    {
        // Kept hidden so that the gates of one level don't stand among those of another.
        var node = stage.Child("Level").Hidden();
        Node[] gates = [.. level.Gates.Select(x => node.AddProp("battle_gate", new Vector3(x, 0, WallDistance), yaw: 180).Node)];
        return node.Add(new MetaHitLevel
        {
            enemyCount = level.Enemies,
            enemyHits = level.Hits,
            totalGoldYield = level.Gold,
            spawnPositions = gates,
        });
    }
}
