namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>The values from which <see cref="Data.CollectibleMoneyLevelData"/> is captured.</summary>
public sealed class CollectibleMoneyData
{
    public int moneyAmount;
}
