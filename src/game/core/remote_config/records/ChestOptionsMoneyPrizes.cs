namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>
/// The money prizes of the first five chest rooms. A prize below 1 pays the chest's usual 30; the most is what the wallet
/// holds, which doubled as a best prize still fits a whole number.
/// </summary>
public sealed class ChestOptionsMoneyPrizes
{
    [Playable(int.MinValue, 1_000_000_000)]
    public List<int> firstChest = [];
    [Playable(int.MinValue, 1_000_000_000)]
    public List<int> secondChest = [];
    [Playable(int.MinValue, 1_000_000_000)]
    public List<int> thirdChest = [];
    [Playable(int.MinValue, 1_000_000_000)]
    public List<int> fourthChest = [];
    [Playable(int.MinValue, 1_000_000_000)]
    public List<int> fifthChest = [];
}
