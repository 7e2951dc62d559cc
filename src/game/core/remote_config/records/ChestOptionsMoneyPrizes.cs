namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The money prizes of the first five chest rooms.</summary>
public sealed class ChestOptionsMoneyPrizes
{
    [Playable(0, 1_000_000)]
    public List<int> firstChest = [];
    [Playable(0, 1_000_000)]
    public List<int> secondChest = [];
    [Playable(0, 1_000_000)]
    public List<int> thirdChest = [];
    [Playable(0, 1_000_000)]
    public List<int> fourthChest = [];
    [Playable(0, 1_000_000)]
    public List<int> fifthChest = [];
}
