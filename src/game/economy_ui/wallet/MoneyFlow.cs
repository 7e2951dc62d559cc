using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.Wallet;

/// <summary>A wallpaper of banknotes that drifts down for ever.</summary>
public sealed class MoneyFlow : Component
{
    private const float Travel = 1114;
    private const float Speed = 20;

    // An even number of rows to a travel, so that the restart cannot be seen.
    private const float RowPitch = Travel / 4;
    private const float ColumnPitch = 360;

    public static Widget Build() => Group("Money flow").Faded(0.1f).With(new MoneyFlow());

    protected override void OnStart()
    {
        for (int row = -7; row <= 4; row++)
        {
            bool isOdd = row % 2 != 0;
            for (float column = isOdd ? -1.5f : -1; column < 2; column++)
                Icon("cash", 170).At(column * ColumnPitch, row * RowPitch).Turned(isOdd ? 16 : -16).In(Node);
        }

        Node.LocalMoveY(Travel, Travel / Speed).Eased(Ease.Linear).Forever();
    }
}
