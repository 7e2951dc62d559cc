namespace MetaProgression;

/// <summary>The island meta's switch and its first level.</summary>
public sealed class MetaRemoteConfig
{
    public bool isEnabled;
    public int metaStartLevel;
}
