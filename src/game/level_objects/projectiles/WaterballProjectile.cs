namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>A ball of water, in another colour at each throw.</summary>
public sealed class WaterballProjectile : BurstingProjectile
{
    public required ModelRenderer renderer;
    public required Material[] materials;

    protected override void OnEnable()
    {
        renderer.Material = Chance.Cosmetic.Pick(materials);
        base.OnEnable();
    }
}
