namespace Yearmarch.Services.Milestones;

/// <summary>The three further parties that hear of a player's milestones.</summary>
public interface IMilestoneSinks
{
    void SendSocial(string eventName);

    void SendAnalytics(string eventName, string parameter, int value);

    void SendAttribution(string token);
}
