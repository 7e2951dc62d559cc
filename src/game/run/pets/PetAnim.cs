namespace Yearmarch.Game.Run.Pets;

/// <summary>Hands the events of a model's attack animation to the pet that it belongs to.</summary>
public sealed class PetAnim : Component
{
    public void SpawnBullet() => Node.GetInParent<PetController>()?.SpawnBullet();

    public void SpawnTrailRenderer() => Node.GetInParent<PetController>()?.StartAttack();
}
