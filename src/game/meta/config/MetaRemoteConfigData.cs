using utility.singleton;

namespace MetaProgression;

// TODO(meta): read the records
public sealed class MetaRemoteConfigData : Singleton<MetaRemoteConfigData>
{
    public MetaRemoteConfig? metaRemoteConfig;
    public bool isMetaEnabled;
}
