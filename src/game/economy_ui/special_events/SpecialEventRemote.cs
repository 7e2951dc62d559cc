/*
 * Fetches the "SpecialEventsConfig" record once, on creation, and shares it; it may be null, which
 * SpecialEvent takes as no event.
 */
using Yearmarch.Game.Core.RemoteConfig;

namespace Yearmarch.Game.EconomyUi.SpecialEvents;

/// <summary>Holds the remote record of the dated event.</summary>
public sealed class SpecialEventRemote : Tessmark.Core.Singleton<SpecialEventRemote>
{
    public SpecialEventRemoteConfig? specialEventRemoteConfig;

    protected override void OnCreate() =>
        specialEventRemoteConfig = RemoteConfigUtils.GetRemoteJSONValue<SpecialEventRemoteConfig>("SpecialEventsConfig");
}
