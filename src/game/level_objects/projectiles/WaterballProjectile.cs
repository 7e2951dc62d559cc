namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>A ball of water, in another colour at each throw.</summary>
public sealed class WaterballProjectile : BurstingProjectile
{
    public required Material[] materials;

    protected override void OnEnable()
    {
        look?.Material = Chance.Cosmetic.Pick(materials);
        base.OnEnable();
    }
}
