namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>A thrower that breathes a flame of its own in place of firing a bullet.</summary>
public sealed class FlameThrowerObstacle : ThrowerObstacle
{
    public required Node flame;
    public float fireDuration = 1;

    public override void Throw()
    {
        flame.SetActive(true);
        Tween.Delay(this, fireDuration, () => flame.SetActive(false));
    }
}
