/*
 * Builds the lucky wheel's panel and its opener from UI parts and wires them to a SpinnerManager.
 * Build makes one slot for each catalogue entry, sets the shine, rim, wheel and pointer about a
 * common centre, and adds a hidden prize group. The manager later fills in the amounts and
 * pictures, which start empty, and turns the wheel. Slices and spokes are placed here by the same
 * angle step that the manager uses for its slots, so the two have to change together.
 */
using AdIntegration;
using Managers;
using static AdIntegration.RewardedKit;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.Spinner;

/// <summary>The wheel's panel.</summary>
public static class SpinnerLayout
{
    private const int Order = 20;
    private const float Diameter = 820;
    private const float RimWidth = 54;
    /// <summary>
    /// Shared by the shine, rim, wheel, pointer and prize, so that they move as one. Negative is
    /// up: the pointer stands at -70 - 410 - 26 = -506, a little above the wheel's top at -480.
    /// </summary>
    private const float WheelY = -70;
    private const int Bulbs = 16;
    /// <summary>
    /// (820 + 54 - 8) / 2 = 433, halfway between the wheel's edge at 410 and the rim's radius less
    /// its border, 464 - 8 = 456.
    /// </summary>
    private const float BulbRadius = (Diameter + RimWidth - 8) / 2;

    private static readonly Color[] SliceColors = [Palette.Blue, Palette.Advert, Palette.Rare, Palette.Bad];

    public static Template Template { get; } = new("Spinner", Build);

    private static void Build(Node root)
    {
        // One slot for each catalogue entry. SpinnerManager falls back on the catalogue by slot
        // number, so the wheel must not have more slots than the catalogue.
        List<SpinnerPartProperties> slots = [.. WheelCatalog.Current.slots.Select(_ => Slot())];
        var open = FeatureButton("wheel", "Wheel", Palette.Rare).In(UIManager.I.slots.RightColumn);
        var panel = root.Child("Panel").Hidden();
        Screen(panel, "Wheel", Order,
            Page("Backdrop", Color.Hex(0x1B1F52), Color.Hex(0x4A2A96)).As(out var backdrop),
            Sunburst(1500).At(0, WheelY).As(out var shine),
            Rim().At(0, WheelY).As(out var rim),
            Wheel(slots).At(0, WheelY).As(out var wheel),
            Icon("pointer", 170).At(0, WheelY - (Diameter / 2) - 26).As(out var pointer),
            AdvertButton("Spin", 68).Sized(520, 170).At(0, 535).Moving(Motion.Pulse).As(out var spin),
            LinkButton("No thanks").At(0, 690).As(out var leave),
            Group("Prize",
                Ribbon(Text("", 70).As(out var header), Palette.Rare).At(0, -560).Moving(Motion.SpringIn),
                Glow(900).At(0, WheelY - 40),
                Picture(null, 440).At(0, WheelY - 40).As(out var prize),
                Text("", 150).At(0, 260).As(out var amount),
                TextButton("Claim", Palette.Go, 68).Sized(520, 170).At(0, 535).As(out var claim))
                .Hidden().As(out var claimPanel));
        // The pointer swings about this point when a peg pushes it.
        pointer.Pivot = new Anchor(0.5f, 0.35f);

        // Added to the root and not to the panel, which starts hidden and is switched off again by
        // the "No thanks" button.
        var spinner = root.Add(new SpinnerManager
        {
            spinnerPartProperties = slots,
            rewardTypes = WheelCatalog.Current.rewardTypes,
            spinnerPanelOpenButton = open.Node,
            spinnerPanel = panel,
            spinnerPanelBackground = backdrop,
            spinnerBackground = rim,
            spinnerRect = wheel,
            spinnerPointRect = pointer,
            shineRect = shine,
            spinButton = spin,
            noThanksButton = leave,
            claimPanel = claimPanel,
            claimImage = prize,
            claimText = amount,
            claimHeaderText = header,
            tickSound = root.Add(new SoundSource { Sound = Sound.Named("wheel_tick") }),
        });
        // The handlers need the manager, and the manager needs the finished controls, so the
        // wiring comes last.
        spin.Granting(new SpinnerSpinRewardedButton { spinnerManager = spinner });
        UIManager.I.spinnerButton = open.OnClick(spinner.OpenSpinnerButton);
        leave.OnClick(spinner.NoThanksButton);
        claim.OnClick(spinner.ClaimButton);
    }

    private static Image Rim()
    {
        var rim = Disc(Palette.Gold, Diameter + (2 * RimWidth))
            .Holding(Ribbon(Text("Lucky wheel", 70), Palette.Rare).At(0, -(Diameter / 2) - 180));
        for (var i = 0; i < Bulbs; i++)
        {
            // The odd numerators shift the bulbs by half a step. Bulbs 7 and 8 lie at 15/16 and
            // 17/16 of a half turn, on either side of the top, so none sits right under the
            // pointer.
            var (sin, cos) = float.SinCosPi((2f * i + 1) / Bulbs);
            rim.Holding(Disc(Color.White, 30, border: 4).At(sin * BulbRadius, cos * BulbRadius));
        }

        return rim;
    }

    private static Widget Wheel(List<SpinnerPartProperties> slots)
    {
        var wheel = Group("Disc").Sized(Diameter, Diameter);
        var step = 360f / slots.Count;
        for (var i = 0; i < slots.Count; i++)
            wheel.Holding(Slice(SliceColors[i % SliceColors.Length], step).Turned(step * i));
        // A second pass, so that spokes and prizes are added after all the slices and none of them
        // is covered. Spoke i marks the start of slice i; the slots are turned to the middle of
        // their slices later, by SetPositionsOfSpinnerParts.
        for (var i = 0; i < slots.Count; i++)
            wheel.Holding(Spoke().Turned(step * i), slots[i].spinnerPartParentRect);

        return wheel.Holding(
            Box(BoxStyles.Frame(Palette.Ink, BoxSprite.Round, 8)),
            Disc(Palette.Gold, 170).Holding(Icon("star", 110)));
    }

    /// <summary>
    /// With 8 slots a slice spans 45 degrees and fills 45 / 360 = 0.125 of the disc.
    /// </summary>
    private static Image Slice(Color color, float degrees) => Box(color, BoxSprite.Round).Filled(degrees / 360, FillMode.Radial);

    private static Widget Spoke() => Group(
        "Spoke",
        Box(Palette.Ink, 0).Sized(7, Diameter / 2).At(Anchor.Top),
        Disc(Palette.Panel, 30, border: 5).At(Anchor.Top, 0, 14));

    private static SpinnerPartProperties Slot() => new()
    {
        spinnerPartParentRect = Group(
            "Slot",
            Text("", 56).Wide(220).At(Anchor.Top, 0, 36).As(out var amount),
            Picture(null, 140).At(Anchor.Top, 0, 112).As(out var picture)),
        amountText = amount,
        rewardImage = picture,
    };

    private static Image Disc(Color color, float size, float border = 8) =>
        Box(BoxStyles.Pill(color) with { Border = border }).Sized(size, size);
}
