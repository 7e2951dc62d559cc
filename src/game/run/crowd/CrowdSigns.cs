using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.LevelObjects.Gates;

namespace Yearmarch.Game.Run.Crowd;

/// <summary>
/// Keeps the year and the count out of the way: over the heads of a jumping crowd, faint while the value of a gate passes
/// behind them, in the last steps before the crowd reaches it, and see-through while the pet hovers behind them.
/// </summary>
public sealed class CrowdSigns : Component
{
    /// <summary>How far ahead of the crowd a gate's value lies behind the signs, in the run's camera.</summary>
    private const float GateNear = 0.8f, GateFar = 7.5f;

    /// <summary>The part of the pet's place, in the crowd's frame, that lies behind the signs in the run's camera.</summary>
    private const float PetSide = 2.2f, PetNear = 0.5f, PetFar = 4;

    private const float FaintAlpha = 0.08f;
    private const float SeeThroughAlpha = 0.45f;
    private const float FadeSeconds = 0.12f;

    private static readonly LayerMask Gates = LayerMask.Of(Layers.Default, Layers.Obstacle);

    public required Spawner spawner;
    public required Node yearSign;
    public required Node countBadge;

    private readonly List<Collider> near = [];
    private List<Renderer> renderers = [];
    private Vector3 yearPlace, countPlace;
    private float alpha = 1;

    protected override void OnStart()
    {
        renderers = Node.GetAllInChildren<Renderer>(includeInactive: true);
        (yearPlace, countPlace) = (yearSign.LocalPosition, countBadge.LocalPosition);
    }

    protected override void OnLateUpdate()
    {
        var lift = Node.ToLocal(Node.Position + Vector3.Up * HeightOfTheJump());
        yearSign.LocalPosition = yearPlace + lift;

        // Alone, as on a bonus level, the count stands in the middle.
        countBadge.LocalPosition = (yearSign.IsActiveSelf ? countPlace : countPlace with { X = 0 }) + lift;

        float goal = IsGateComing() ? FaintAlpha : IsPetBehind() ? SeeThroughAlpha : 1;
        alpha = Scalar.MoveTowards(alpha, goal, Time.Delta / FadeSeconds);
        foreach (var renderer in renderers)
            renderer.Alpha = alpha;
    }

    private float HeightOfTheJump()
    {
        if (!spawner.isJumping)
            return 0;

        float highest = 0, ground = spawner.Node.Position.Y;
        foreach (var member in spawner.activeObjects)
            highest = MathF.Max(highest, member.Node.Position.Y - ground);
        return highest;
    }

    private bool IsPetBehind()
    {
        if (spawner.currentPet is not { IsAlive: true, IsActive: true } pet)
            return false;

        var place = spawner.Node.ToLocal(pet.Position);
        return MathF.Abs(place.X) < PetSide && place.Z is > PetNear and < PetFar;
    }

    private bool IsGateComing()
    {
        var crowd = spawner.Node;
        float middle = (GateNear + GateFar) / 2;
        PhysicsWorld.Current.OverlapSphere(crowd.Position + crowd.Forward * middle, GateFar - middle + 1, Gates, near);
        foreach (var collider in near)
        {
            if (collider.Node.GetInParent<GateBase>() is not { } gate)
                continue;

            float ahead = Vector3.Dot(gate.Node.Position - crowd.Position, crowd.Forward);
            if (ahead is > GateNear and < GateFar)
                return true;
        }

        return false;
    }
}
