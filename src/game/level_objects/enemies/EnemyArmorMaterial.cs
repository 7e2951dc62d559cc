namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>Gives an armoured body the colour of its metal.</summary>
public sealed class EnemyArmorMaterial : Component
{
    public bool setColor;
    public required Renderer[] renderer;
    public Color newColor;

    // Each time, since a pool hands the body out again as it was before its first frame.
    protected override void OnEnable()
    {
        if (!setColor)
            return;

        foreach (var armor in renderer)
            armor.Tint = newColor;
    }
}
