namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>A gun at the side of the road. It fires along its own backward axis.</summary>
public class ThrowerObstacle : Component
{
    public Template? throwerBullet;
    public required Node shootPoint;

    public virtual void Throw()
    {
        throwerBullet?.Instantiate(shootPoint.Position, Node.Rotation, Node);
        Effect.Named("puff").Play(shootPoint.Position, 1.5f, Color.White);
        Node.PunchScale(new Vector3(0.15f, 0.15f, -0.25f), 0.35f);
    }
}
