using Yearmarch.Engine.Debugging;
using Yearmarch.Game.Core.RemoteConfig;

namespace Yearmarch.Game.Core.Debug;

/// <summary>Starts the debug console when the remote switch is on.</summary>
public sealed class DebugConsoleActivator : Component
{
    public bool isDebuggerActive;

    protected override void OnCreate()
    {
        isDebuggerActive = BrindlexSDK.RemoteConfig.GetInstance().GetBool(RemoteConfigData.DebugConsoleKey, false);
        if (isDebuggerActive)
            DebugConsole.Current.Start();
    }
}
