using utility.singleton;

namespace MetaProgression;

// TODO(meta): all but the state, which the meta advert timer reads
/// <summary>The root of the island meta.</summary>
public sealed class MetaProgression : Singleton<MetaProgression>
{
    public static Action<MetaState>? onMetaStateChange;

    public MetaState state;
    public float metaAttackGoldYield;
    public MetaUIManager? metaUIManager;

    public Camera? metaMapCamera, metaHitCamera, metaHitDestroyTownCamera, islandsCamera;
    public MetaAttackShootManager? metaAttackShootManager;
    public MetaAttackDestroyTownManager? metaAttackDestroyTownManager;

    public bool IsActiveMetaAttackTypeShoot() => true;

    public bool IsMapAlertIconEnabled() => false;
}
