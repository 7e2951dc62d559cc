using Yearmarch.Services.Local;

namespace Yearmarch.Services.Milestones;

/// <summary>Writes milestones to the analytics file, each under the name of its sink.</summary>
public sealed class LocalMilestoneSinks(AnalyticsFile file) : IMilestoneSinks
{
    public void SendSocial(string eventName) => Write("social", eventName, []);

    public void SendAnalytics(string eventName, string parameter, int value) =>
        Write("analytics", eventName, new() { [parameter] = value });

    public void SendAttribution(string token) => Write("attribution", token, []);

    private void Write(string sink, string type, Dictionary<string, object> parameters) =>
        file.Write(sink, type, null, parameters);
}
