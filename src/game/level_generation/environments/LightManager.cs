/*
 * Sets the local rotation of its own node to one of four stored angles. Each call replaces the
 * whole rotation, so the last caller decides the light.
 */
using utility.singleton;

namespace Yearmarch.Game.LevelGeneration.Environments;

/// <summary>Turns the scene's light to suit the road, the island map or an island attack.</summary>
public sealed class LightManager : Singleton<LightManager>
{
    public Vector3 levelLightRotation = new(50, 40, 0);
    public Vector3 metaMapLightRotation = new(55, 30, 0);
    public Vector3 metaAttackLightRotation = new(48, -30, 0);
    public Vector3 metaAttackLightRotationShoot = new(45, 20, 0);

    public void ChangeToLevelLight() => Node.LocalEuler = levelLightRotation;

    public void ChangeToMetaMapLight() => Node.LocalEuler = metaMapLightRotation;

    /// <summary>
    /// The attack type is read only at this call, so a later change of type needs another call.
    /// </summary>
    public void ChangeToMetaAttackLight() => Node.LocalEuler =
        MetaProgression.MetaProgression.I.IsActiveMetaAttackTypeShoot() ? metaAttackLightRotationShoot : metaAttackLightRotation;
}
