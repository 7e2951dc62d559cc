using Yearmarch.Game.Core.RemoteConfig;
namespace Yearmarch.Game.LevelGeneration.Tiles.Remote;

/// <summary>The remote form of a tile's gate, with its enumerations by name.</summary>
public sealed class GateRemoteProperties
{
    public string? gateType;
    public string? timeGateType;
    public string? yearOperation;
    public string? dayOperation;
    public string? mathOperation;
    /// <summary>
    /// Days are the finest unit: a shipped level gives "+73000 days", two hundred years. A gate makes no more members than
    /// the crowd's most at once, and a year is held at the last there is.
    /// </summary>
    public int gateValue;

    public static GateRemoteProperties Of(GateProperties gate) => new()
    {
        gateType = $"{gate.gateType}",
        timeGateType = $"{gate.timeGateType}",
        yearOperation = $"{gate.yearOp}",
        dayOperation = $"{gate.dayOp}",
        mathOperation = $"{gate.mathOp}",
        gateValue = gate.gateValue,
    };
}
