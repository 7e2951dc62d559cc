/*
 * Creates all scraps once on start and leaves their movement to endless tweens, with no work per
 * frame.
 */
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.Screens;

/// <summary>Paper scraps that flutter down the screen for as long as their panel is shown.</summary>
public sealed class ConfettiFall : Component
{
    private const int Scraps = 36;
    private const float HalfWidth = 520;
    private const float HalfHeight = 1020;

    private static readonly Color[] Colors = [Palette.Gold, Palette.Go, Palette.Good, Palette.Bad, Palette.Rare, Color.White];

    protected override void OnStart()
    {
        var chance = Chance.Cosmetic;
        for (int i = 0; i < Scraps; i++)
        {
            // With 36 scraps and six colours, the remainder gives each colour to six scraps.
            Node scrap = Box(Colors[i % Colors.Length], 5).Sized(20, 36).Turned(chance.Range(0f, 180))
                .At(chance.Range(-HalfWidth, HalfWidth), -HalfHeight).In(Node).Node;
            // Random durations and delays keep the scraps from falling as one row.
            scrap.LocalMoveY(HalfHeight, chance.Range(2.6f, 4.6f)).Eased(Ease.Linear).Delayed(chance.Range(0f, 2.4f)).Forever();
            // Squashing the height to 0.15 and back looks like paper turning over.
            scrap.ScaleTo(new Vector3(1, 0.15f, 1), chance.Range(0.2f, 0.45f)).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
        }
    }
}
