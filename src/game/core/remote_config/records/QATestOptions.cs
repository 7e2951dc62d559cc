namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>Whether the QA panel is shown.</summary>
public sealed class QATestOptions
{
    public bool isEnabled;
}
