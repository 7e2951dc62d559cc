using Yearmarch.Game.Core.RemoteConfig;
namespace Yearmarch.Game.Meta.Config;

/// <summary>The remote switch of the island meta.</summary>
public sealed class MetaRemoteConfig
{
    public bool isEnabled;

    /// <summary>The level from which the map is offered; 0 leaves it to the tutorial.</summary>
    public int metaStartLevel;
}
