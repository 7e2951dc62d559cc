/*
 * Turns a scene node into verdicts, each pairing a kind of response with a worth to the crowd that
 * an Outlook describes. Lookout asks Of for the careful reading and Recklessly for the other,
 * which mostly starts from the careful verdicts and inverts or replaces some of them. Gate values
 * go through WorthOf onto the logarithmic scale of Outlook, so that they can be compared with the
 * fixed numbers given to pickups and levers. No state is kept between calls.
 */
using Collectable;
using Game.Scripts.Behaviours;
using Game.Scripts.Behaviours.Spells;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.LevelObjects.Blockers;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.LevelObjects.Obstacles;
using Yearmarch.Game.LevelObjects.Pickups;
using Yearmarch.Game.LevelObjects.Portals;
using Yearmarch.Game.Run.Pets;
using static Yearmarch.Playtest.Campaign.Sighting.Kinds;
using Gate = Yearmarch.Game.LevelObjects.Gates.Gate;
using Verdict = (Yearmarch.Playtest.Campaign.Sighting.Kinds Kind, float Worth);

namespace Yearmarch.Playtest.Campaign;

/// <summary>What the careful player makes of each kind of thing on the road, and what the reckless one makes of it.</summary>
internal static class Appraisal
{
    /// <summary>
    /// Lookout gives this mask to both of its overlap queries, so a thing on another layer goes
    /// unnoticed unless it is added by hand, as the meteors are.
    /// </summary>
    public static readonly LayerMask Seen =
        LayerMask.Of(Layers.Default, Layers.Zone, Layers.Enemy, Layers.Obstacle, Layers.EnemyProjectile);

    /// <summary>What running into a trap is worth to the reckless player: as much as doubling a small crowd.</summary>
    private const float Lure = 6;

    /// <summary>
    /// A gate on the parent wins over the node's own components. Otherwise the first component with
    /// a non-empty answer decides, and the obstacle tag is the last resort. An empty array means
    /// that the node is ignored.
    /// </summary>
    public static Verdict[] Of(Node node, Outlook crowd, float ahead) =>
        node.Parent?.Get<Gate>() is { } gate ? [(Sighting.Kinds.Gate, WorthOf(gate, crowd))]
        : node.Components.Select(part => Of(part, crowd, ahead)).FirstOrDefault(verdicts => verdicts.Length > 0)
            ?? (node.Tag == Tags.Obstacle ? [(Hazard, 0)] : []);

    /// <summary>The reckless player takes the worse of each choice, and heads for every trap, the middle of the crowd first.</summary>
    public static Verdict[] Recklessly(Node node, Outlook crowd, float ahead) =>
        node.Get<ObstacleButton>() is { buttonType: ButtonType.Red } ? [(Touch, Lure)]
        : [.. Of(node, crowd, ahead).SelectMany(Recklessly)];

    /// <summary>
    /// A gate worth 5 becomes -5, so the worst of a pair scores best. A hazard is replaced by two
    /// lures, while Target and Touch verdicts pass unchanged.
    /// </summary>
    public static Verdict[] Recklessly(Verdict verdict) => verdict.Kind switch
    {
        Sighting.Kinds.Gate => [(Sighting.Kinds.Gate, -verdict.Worth)],
        Hazard => [(Touch, Lure), (Sighting.Kinds.Gate, Lure)],
        _ => [verdict],
    };

    /// <summary>
    /// Arms are tried from the top, so a lone member takes the first EnemyBase arm. For a Blocker,
    /// a crowd of 10 with radius 2, 25 away, has 20 units to shoot over: 12 * 0.08 * 20 = 19.2
    /// hits, which makes a wall of health 19 a Target and one of 20 a Hazard.
    /// </summary>
    private static Verdict[] Of(Component thing, Outlook crowd, float ahead) => thing switch
    {
        EvolutionGate growing => [(Target, Math.Max(WorthOf(growing, crowd, Hits(crowd, ahead) * growing.increaseValue), 0))],
        UpgradeGate or SplitShootGate => [(Sighting.Kinds.Gate, 2)],
        MergeUnmergeGate merge => [(Sighting.Kinds.Gate, merge.type == MergeUnmergeGate.MergeTypes.Merge ? 3 : 20)],
        Portal { GetPortalGateType: PortalGateType.In } => [(Sighting.Kinds.Gate, 6)],
        CollectibleMoney => [(Touch, 0.1f)],
        CollectableEnemy => [(Touch, crowd.WorthOfMembers(1))],
        KeyCollectable or CollectibleWeapon or PetController => [(Touch, 2)],
        ObstacleButton button => [(Touch, button.buttonType == ButtonType.Red ? -3 : 2)],
        FloorButton or NewButton => [(Touch, 2)],
        ObstacleLever => [(Target, 4)],
        Cage cage => Blocker(cage.currentHealth, crowd.WorthOfMembers(cage.collectibles.Count), crowd, ahead),
        AllyPlatform platform => Blocker(platform.health / 2f, crowd.WorthOfMembers(1), crowd, ahead),
        BreakableHexagonObstacle wall => Blocker(wall.health, 0.5f, crowd, ahead),
        BarrelObstacle or MoneyBank => Blocker(1, 1.5f, crowd, ahead),
        FeedableRobotEnemy => Blocker(Hits(crowd, 10), 3, crowd, ahead),
        RangedEnemy => [(Target, 4), (Touch, crowd.WorthOfMembers(-1))],
        EnemyBase when crowd.Count == 1 => Blocker(2, 0.5f, crowd, ahead),
        EnemyBase => [(Target, 0.5f), (Touch, ahead < 8 ? crowd.WorthOfMembers(-1) : 0)],
        EnemyBullet => [(Touch, crowd.WorthOfMembers(-1))],
        BridgeTrigger or SpellBase => [(Hazard, 0)],
        _ => [],
    };

    /// <summary>Something to shoot while there is time to break it, and to avoid once there is not.</summary>
    private static Verdict[] Blocker(float hits, float worth, Outlook crowd, float ahead) =>
        Hits(crowd, ahead - crowd.Radius - 3) >= hits ? [(Target, worth)] : [(Hazard, 0)];

    /// <summary>A guess at the shots that land on something while the crowd runs so far towards it.</summary>
    private static float Hits(Outlook crowd, float distance) => (2 + crowd.Count) * 0.08f * Math.Min(distance, 30);

    /// <summary>
    /// The growth is what shots are expected to add to the value before the crowd arrives; only Add
    /// and Subtract use it.
    /// </summary>
    private static float WorthOf(Gate gate, Outlook crowd, float growth = 0)
    {
        if (gate.isUnknown)
            return 1;

        bool isOfPeople = gate.currentGateType == Gate.GateType.Math;
        float now = isOfPeople ? crowd.Count : crowd.Year;
        // Brings the value to years, so 730 on a Day gate counts as 2. Multiply, Divide and the
        // percentage work from the present total and need no unit.
        float unit = isOfPeople ? 1 : gate.currentTimeGateType switch
        {
            Gate.TimeGateType.Day => 365,
            Gate.TimeGateType.Week => 48,
            Gate.TimeGateType.Month => 12,
            _ => 1,
        };
        // This is the change, not the new total: for a crowd of 10, Multiply by 3 gives 20, Divide
        // by 2 gives -5, and 50 in the last arm, a percentage, gives 5.
        float gain = gate.Operation switch
        {
            Gate.YearOperation.Add => (gate.value + growth) / unit,
            Gate.YearOperation.Subtract => (growth - gate.value) / unit,
            Gate.YearOperation.Multiply => now * (gate.value - 1),
            Gate.YearOperation.Divide => now / gate.value - now,
            _ => now * gate.value / 100,
        };
        return isOfPeople ? crowd.WorthOfMembers(gain) : crowd.WorthOfYears(gain);
    }
}
