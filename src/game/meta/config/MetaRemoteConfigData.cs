using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;

namespace MetaProgression;

// TODO(meta): read the records
public sealed class MetaRemoteConfigData : Singleton<MetaRemoteConfigData>
{
    public MetaRemoteConfig? metaRemoteConfig;
    public bool isMetaEnabled;

    protected override void OnCreate()
    {
        metaRemoteConfig = RemoteConfigUtils.GetRemoteJSONValue<MetaRemoteConfig>("MetaProgressionOptions-v2");
        isMetaEnabled = metaRemoteConfig?.isEnabled == true;
    }
}
