namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The money prizes of the first five chest rooms.</summary>
public sealed class ChestOptionsMoneyPrizes
{
    public List<int> firstChest = [];
    public List<int> secondChest = [];
    public List<int> thirdChest = [];
    public List<int> fourthChest = [];
    public List<int> fifthChest = [];
}
