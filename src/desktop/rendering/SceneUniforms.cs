namespace Yearmarch.Desktop.Rendering;

/// <summary>What every shader knows of the camera and the air, laid out as the block in scene.glsl.</summary>
internal readonly record struct SceneUniforms(
    Matrix4x4 WorldToClip, Vector4 Eye, Vector4 Forward, Vector4 ToLight, Color KeyLight, Color SkyFill, Color GroundFill,
    Color RimLight, Color SkyTop, Color SkyBottom, Vector4 Haze)
{
    /// <summary>The share of the far plane's distance at which things fade out when there is no fog.</summary>
    private const float ClearReach = 0.8f;

    public static SceneUniforms Of(in Viewpoint view, Atmosphere air, bool hazy, int pixelRows)
    {
        var (fogStart, fogEnd) = hazy && air.FogEnabled && !view.Lens.IsOrthographic
            ? (air.FogStart, air.FogEnd)
            : (view.Lens.Far * ClearReach, view.Lens.Far);
        var mist = hazy ? air.Mist : null;
        return new SceneUniforms(
            view.WorldToClip, new Vector4(view.Position, Time.Elapsed), new Vector4(view.Forward, 1f / pixelRows),
            new Vector4(-air.LightDirection, 0), air.KeyLight, air.SkyFill, air.GroundFill, air.RimLight,
            air.Sky.Top, mist?.Color ?? air.Sky.Bottom,
            new Vector4(fogStart, 1 / (fogEnd - fogStart), mist?.Top ?? 0, mist is null ? 0 : 1 / (mist.Top - mist.Bottom)));
    }
}
