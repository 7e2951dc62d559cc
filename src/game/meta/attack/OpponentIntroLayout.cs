using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.Meta.Attack;

/// <summary>The bank of cloud that rolls down the screen during a flight, and the opponent who is shown on it.</summary>
public static class OpponentIntroLayout
{
    private const float BankHeight = 4300;
    private const float BankStart = -3650;

    /// <summary>The puffs along an edge of the bank: where each sits, and how large it is.</summary>
    private static readonly (float X, float Size)[] Puffs = [(-480, 420), (-190, 520), (130, 380), (440, 500)];

    public static EnemyCanvasAnimations Build(Node root) => Screen(root, "Opponent intro", order: 25,
        Group("Clouds", [.. Edge(-1, Palette.Sky.Lighter(0.5f)), .. Edge(1, Color.White)])
            .Holding(Box(new BoxSprite(Palette.Sky.Lighter(0.5f)) { FadesTo = Color.White }))
            .Holding([.. Enumerable.Range(-4, 8).Select(Wisp)])
            .Sized(0, BankHeight).At(0, BankStart).As(out Widget bank),
        Ribbon(Text("Your opponent", 56), Palette.Red, 480).At(0, -400).As(out Widget caption),
        Picture(null, 300).At(0, -20).As(out Image flag),
        Text("", 64).Wide(640).At(0, 320).As(out Label name))
        .Hidden().Node.Add(
            new EnemyCanvasAnimations { thisPanel = bank, yourOpponent = caption, thisFlag = flag, thisTmp = name });

    private static Widget Wisp(int row) =>
        Picture(Sprite.Model("cloud"), 520).Faded(0.45f).At(row % 2 == 0 ? -340 : 360, row * 430);

    private static IEnumerable<Widget> Edge(int side, Color color) =>
        Puffs.Select(puff => Box(color, BoxSprite.Round).Sized(puff.Size, puff.Size).At(puff.X * side, side * BankHeight / 2));
}
