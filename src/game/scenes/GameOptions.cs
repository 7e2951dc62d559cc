using Yearmarch.Services.Local;
using Yearmarch.Services.RemoteConfig;

namespace Yearmarch.Game.Scenes;

/// <summary>All that the game is given from outside.</summary>
public sealed record GameOptions
{
    public required HostOptions Host { get; init; }

    public required IRemoteConfigService RemoteConfig { get; init; }

    /// <summary>How the local advert, review and privacy services behave.</summary>
    public ServiceConduct Services { get; init; } = new();
}
