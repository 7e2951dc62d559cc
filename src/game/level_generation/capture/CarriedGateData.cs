namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>The values from which <see cref="Data.CarriedGateLevelData"/> is captured.</summary>
public sealed class CarriedGateData
{
    public float speed = 5;
    public float timeoutDuration = 6;
}
