namespace Yearmarch.Engine.Graphics;

/// <summary>While enabled, the key light shines along this node's forward axis.</summary>
public sealed class Sun : Component
{
    protected override void OnEnable() => Atmosphere.Current.Sun = this;

    protected override void OnDisable()
    {
        if (Atmosphere.Current.Sun == this)
            Atmosphere.Current.Sun = null;
    }
}
