/*
 * Builds the nodes for a soldier who can walk and for an island's balloon, and wires the balloon's
 * parts into the BalloonManager that runs them. The envelope and the passengers hang under the
 * basket and fly with it, while the fly target hangs under the pad and stays put.
 */
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Meta.Attack;
using Yearmarch.Game.Meta.Islands;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.Meta.Army;

/// <summary>The soldiers of the map, and the balloon that they board.</summary>
public static class ArmyTemplates
{
    private const float SoldierScale = 1.55f;
    private const float WalkingSpeed = 13;
    private const int Passengers = 8;

    public static Template Soldier(string figure) => new("Soldier", node =>
    {
        node.Layer = Layers.Islands;
        node.AddModel(figure).Scale = SoldierScale;
        node.AddAnimator("soldier");
        node.Add(new BlobShadow { Radius = 0.8f });
        node.Add(new NavigationAgent { Speed = WalkingSpeed, Radius = 0.7f });
    });

    public static BalloonManager AddBalloon(Node island, IslandPlan plan, EnemyCanvasAnimations intro)
    {
        var root = island.AddProp("balloon_pad", plan.Balloon).Node;
        var flying = root.AddProp("balloon_basket").Node;
        var envelope = flying.AddProp("balloon_envelope", Vector3.Up * 13).Node;
        // The height is local, so the bobbing between 13 and 13.5 goes on undisturbed while the
        // basket flies.
        envelope.LocalMoveY(13.5f, 1.6f).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
        // Leaning towards the middle of the island, since the balloon is moored at its left edge, where the close view of
        // the tutorial would cut a sign centred on it.
        MetaStage.Sign(root, Vector3.Up * 24,
            ChunkyButton("Balloon", Palette.Panel,
                Text("", 54).Wide(-130).At(44, 0).As(out Label count),
                Icon("crowd", 84).At(Anchor.Left, 12, 0),
                Icon("sword", 96).At(Anchor.TopRight, 44, -50).Hidden().AsNode(out Node attackIcon))
                .Sized(330, 120).At(170, 0).As(out Button button));

        return root.Add(new BalloonManager
        {
            balloonCapacity = plan.BalloonCapacity,
            capacityAddPerWarWin = plan.CapacityPerWin,
            armyDestinationTarget = root,
            enemyCanvasAnimations = intro,
            capacityFrame = button.Node,
            capacityText = count,
            attackButton = button,
            attackIcon = attackIcon,
            soldiersOnBalloonForAppereance =
                [.. Enumerable.Range(0, Passengers).Select(seat => AddPassenger(flying, plan, seat))],
            balloonMeshModel = flying,
            balloonTopMesh = envelope,
            balloonFlyTarget = root.Child("Fly target", new Vector3(70, 55, -75)),
            greenTextColor = Palette.Go,
            redTextColor = Palette.Red,
        });
    }

    /// <summary>The basket fills from its front, each passenger looking over the rim.</summary>
    private static Node AddPassenger(Node basket, IslandPlan plan, int seat)
    {
        // Seats alternate to either side of the front, each pair 45 degrees further round: seats 0
        // to 4 get 180, 225, 135, 270 and 90, and seat 7 closes the ring at 360.
        float yaw = 180 + (seat % 2 * 2 - 1) * ((seat + 1) / 2) * 360f / Passengers;
        // The same yaw turns both the offset and the figure, which puts each passenger 1.7 from
        // the middle with his back to it.
        var figure = basket.AddProp(plan.Soldier, Quaternion.Yaw(yaw) * new Vector3(0, 1.3f, 1.7f), yaw);
        figure.Scale = SoldierScale;
        // Hidden until AddSoldierOnBalloon shows the first figure that is still inactive, so the
        // order of seats is the order of filling.
        return figure.Node.Hidden();
    }
}
