/*
 * Builds the key counter shown during a level and the chest room shown after it, then adds the
 * ChestManager that drives both. The screens come first, since the manager takes their widgets
 * when it is created, and the two room buttons are wired last, since they call the manager. The
 * chests themselves are not built here: the manager calls AddChest for each one whenever it sets
 * out a room.
 */
using AdIntegration;
using Managers;
using static AdIntegration.RewardedKit;
using static Yearmarch.Engine.Ui.UiKit;

namespace Chest;

/// <summary>The chest room, and the key counter of a level.</summary>
public static class ChestLayout
{
    private const int CounterOrder = 1;
    private const int RoomOrder = 22;
    /// <summary>
    /// Side times Side has to match ChestManager.totalChestCount, 3 x 3 = 9, or the chests no
    /// longer fill the grid evenly.
    /// </summary>
    private const int Side = 3;
    private const float ChestPitch = 272;
    private const float CounterWidth = 420;

    public static Template Template { get; } = new("Chests", Build);

    /// <summary>Chests are numbered down each column in turn.</summary>
    public static ChestContainer AddChest(Widget grid, int index)
    {
        // Dividing the index gives the column and the remainder gives the row, both shifted by one
        // to centre the grid. Index 5 is in column 1 and row 2, so it stands at (0, 272), the
        // bottom of the middle column.
        var button = Pressable(
                $"Chest {index}",
                Tile(Palette.Rare.Lighter(0.25f)).As(out var tile),
                Group("Chest", Icon("chest", 200).As(out var closed), Icon("chest_open", 200).Hidden().As(out var open))
                    .At(0, -6).As(out var body),
                Group("Prize",
                    Picture(null, 150).At(0, -34).As(out var money),
                    Picture(null, 220).At(0, -6).As(out var item),
                    Text("", 62).At(0, 62).As(out var amount)).Hidden().As(out var prize))
            .Sized(250, 250).At(((index / Side) - 1) * ChestPitch, ((index % Side) - 1) * ChestPitch).In(grid.Node);

        var chest = button.Node.Add(new ChestContainer
        {
            chestIndex = index,
            button = button,
            containerImage = tile,
            prizeContainer = prize,
            prizeText = amount,
            prizeImage = money,
            prizeImageForNonGold = item,
            chestImageParent = body,
            chestTopOpenedImage = open,
            chestTopClosedImage = closed,
        });
        button.OnClick(chest.OnChestClick);
        return chest;
    }

    private static void Build(Node root)
    {
        // The counter and the room need separate icons, as the counter switches its keys on and
        // off while the room fades spent ones.
        List<Image> heldKeys = Keys(100), roomKeys = Keys(140);
        // The counter waits its own width beyond the right edge, which is also where
        // SlideCounterIn sends it back to.
        Screen(root, "Keys", CounterOrder,
            Pill(CounterWidth, 116, Row(8, [.. heldKeys.Select(KeySlot)]))
                .At(Anchor.TopRight, CounterWidth, 228).Hidden().As(out var counter));

        // The room is a child that can be hidden by itself; the manager sits on the root, so it
        // starts and updates while the room is inactive.
        var room = root.Child("Room").Hidden();
        // The advert button covers the row of keys at the same spot, so the manager hides it
        // whenever there are keys to spend.
        Screen(room, "Chest room", RoomOrder,
            Page("Wall", Color.Hex(0x2B1B66), Color.Hex(0x8A4BE0),
                Sunburst(760).At(0, -640),
                Glow(520).At(0, -640),
                Picture(null, 340).At(0, -690).Moving(Motion.Bob).As(out var bestPrize),
                Box(BoxStyles.Card(Color.Hex(0x3B2585))).Sized(890, 950).At(0, 25),
                Ribbon(Text("", 52).As(out var bestPrizeName), Palette.Gold, 860).Scaled(0.85f).At(0, -456),
                Group("Grid").Sized(Side * ChestPitch, Side * ChestPitch).At(0, 42).As(out var grid),
                Row(20, [.. roomKeys]).At(0, 592),
                AdvertButton("3 more keys").Sized(600, 150).At(0, 592).Moving(Motion.Pulse).As(out var extraKeys),
                LinkButton("No thanks").At(0, 716).As(out var leave)));

        var chests = root.Add(new ChestManager
        {
            room = room,
            chestContainersParent = grid,
            bestPrizeImage = bestPrize,
            bestPrizeText = bestPrizeName,
            goldIcon = Sprite.Icon("cash"),
            keysImages = roomKeys,
            extraKeysButton = extraKeys,
            noThanksButton = leave,
            collectedKeysPanel = counter,
            collectedKeyImages = heldKeys,
            uiCurrencyCollectionAnimation = UIManager.I.moneyBurst,
        });
        extraKeys.Granting(new ChestGetExtraKeysRewardedButton { chestManager = chests });
        leave.OnClick(chests.NoThanksButtonClick);
    }

    private static List<Image> Keys(float size) =>
        [.. Enumerable.Range(0, ChestManager.KeysPerRound).Select(_ => Icon("key", size))];

    /// <summary>
    /// A dark copy stays beneath each key, so that a key not yet found still shows as an empty
    /// place.
    /// </summary>
    private static Widget KeySlot(Image key) =>
        Group("Slot", Icon("key", 100).Tinted(Color.Black).Faded(0.4f), key.Moving(Motion.SpringIn)).Sized(100, 100);
}
