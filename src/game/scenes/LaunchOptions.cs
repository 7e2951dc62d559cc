using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Services.Local;
using Yearmarch.Services.RemoteConfig;

namespace Yearmarch.Game.Scenes;

/// <summary>All that the game is given from outside.</summary>
public sealed record LaunchOptions
{
    public required HostOptions Host { get; init; }

    public required IRemoteConfigService RemoteConfig { get; init; }

    /// <summary>How the local advert, review and privacy services behave.</summary>
    public ServiceConduct Services { get; init; } = new();

    /// <summary>A level to play in place of every level of the order.</summary>
    public BaseLevelData? OnlyLevel { get; init; }
}
