namespace Yearmarch.Engine.Ui;

/// <summary>A picture rendered from a model.</summary>
public sealed record ModelSprite(string ModelName, float Yaw, float Pitch) : Sprite
{
    /// <summary>Turns a model that looks along z nearly to the viewer.</summary>
    public const float FacingYaw = 155;

    public const float DefaultPitch = 12;

    public override string Name => ModelPrefix + ModelName;
}
