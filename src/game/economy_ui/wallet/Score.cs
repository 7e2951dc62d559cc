namespace Yearmarch.Game.EconomyUi.Wallet;

// TODO(screens): the wallet
public sealed class Score : Component
{
    public float score;
    public float scoreInLevel;
}
