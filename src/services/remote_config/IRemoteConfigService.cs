namespace Yearmarch.Services.RemoteConfig;

/// <summary>The source of the remote configuration.</summary>
public interface IRemoteConfigService
{
    /// <summary>The configuration as <c>{"tag": text, "data": {"keys": [text], "values": [text]}}</c>.</summary>
    string Fetch();
}
