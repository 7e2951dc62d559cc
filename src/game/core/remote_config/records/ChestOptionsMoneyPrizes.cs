namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>
/// The money prizes of the first five chest rooms. A prize below 1 pays the chest's usual 30, and one past what the wallet
/// holds fills it.
/// </summary>
public sealed class ChestOptionsMoneyPrizes
{
    public List<int> firstChest = [];
    public List<int> secondChest = [];
    public List<int> thirdChest = [];
    public List<int> fourthChest = [];
    public List<int> fifthChest = [];
}
