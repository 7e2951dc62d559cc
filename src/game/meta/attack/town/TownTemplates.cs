/*
 * Builds the scene of the destroy-town attack and hands its nodes to a
 * MetaAttackDestroyTownManager. Add reads the island plans from the catalog, AddIsland makes a
 * node for each plan and AddTarget fills it with buildings. Catalog order is kept, and the saved
 * island index counts in that order. Islands, ruins, reward labels and effects start hidden, for
 * the manager and the buildings to turn on.
 */
using MetaProgression;
using Yearmarch.Game.Meta.Buildings;
using Yearmarch.Game.Meta.Islands;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.Meta.Attack.Town;

/// <summary>The enemy islands of the destroy-town attack.</summary>
public static class TownTemplates
{
    public static MetaAttackDestroyTownManager Add(Node root, out Camera camera)
    {
        camera = MetaStage.AddCamera(root, new Vector3(0, 126, -106), size: 41);
        var stage = root.Child("Attack");
        var balloon = stage.AddProp("balloon_manned", new Vector3(11, 14, -59)).Node;
        balloon.LocalMoveY(16, 1.8f).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);

        var header = OpponentHeader.Create();
        List<EnemyIslandProperties> islands =
            [.. Assets.Shared<EnemyIslandPlan[]>("catalog/enemy_islands.json").Select(plan => AddIsland(stage, plan))];
        // The first island only fills the required field until SetActiveEnemyIslandAndIndex
        // chooses by the saved index, so the catalog must hold at least one.
        return stage.Add(new MetaAttackDestroyTownManager
        {
            aimCanvas = Screen(stage, "Town attack", order: 5, header).Node.Hidden(),
            header = header,
            enemyIslandProperties = islands,
            activeEnemyIsland = islands[0],
        });
    }

    private static EnemyIslandProperties AddIsland(Node stage, EnemyIslandPlan plan)
    {
        var island = stage.AddProp(plan.Model).Node.Hidden();
        return new EnemyIslandProperties(island, [.. plan.Buildings.Select(target => AddTarget(island, target))]);
    }

    private static AttackButtonAndBuilding AddTarget(Node island, EnemyIslandPlan.Target target)
    {
        var plot = island.Child(target.Name, target.At);
        // The sign hangs on the plot and not on the house, so the reward label can still show once
        // the strike has hidden the house.
        MetaStage.Sign(plot, Vector3.Up * 4,
            Pressable("Strike", Icon("crosshair", 112).At(0, 74)).Sized(230, 260).As(out Button strike),
            Price("", 64, "gold").Wide(300).Hidden().As(out Label gold));

        // The save name joins the island node's name and the target's, so a target name may recur
        // on another island. Changing either name leaves the state stored under the old one
        // unread.
        return new AttackButtonAndBuilding
        {
            saveName = $"{island.Name}_{target.Name}",
            rewardGold = target.Gold,
            isFirstIslandFirstBuilding = target.Marked,
            building = BuildingTemplates.AddHouse(plot, target.Name, Palette.Red),
            explosionTexture = plot.AddProp("plot_ruin", yaw: BuildingTemplates.YawAt(target.At)).Node.Hidden(),
            attackBuildingButton = strike,
            rewardGoldText = gold,
            boltParticle = WithEffect(plot.AddProp("town_bolt", Vector3.Up * 3).Node, "spark", 6),
            explosionParticle = WithEffect(plot.Child("Blast"), "explosion", 3),
            smokeParticle = WithEffect(WithEffect(plot.Child("Smoke", Vector3.Up), "smoke", 3), "fire", 3),
        };
    }

    /// <summary>
    /// Hidden first and set to play on enable, so the effect starts when the node is shown.
    /// Returning the node lets calls nest, as for smoke and fire on one node.
    /// </summary>
    private static Node WithEffect(Node node, string effect, float scale) =>
        node.Hidden().Add(new ParticleEffect { Effect = Effect.Named(effect), Scale = scale, PlayOnEnable = true }).Node;
}
