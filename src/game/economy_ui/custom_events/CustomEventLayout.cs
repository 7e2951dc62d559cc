/*
 * Builds the event screen with one panel for each level, the popup that explains the event, and
 * the button that opens the screen. Build lays out the widgets first, then gives them to a
 * CustomEventUIManager, and lastly connects the buttons to it. Pictures and most texts start
 * empty, because one layout serves differently themed events and the controllers dress it later.
 * LevelPanel and Announcement follow the same pattern, each attaching its controller to the widget
 * that it returns.
 */
using AdIntegration;
using Managers;
using static AdIntegration.RewardedKit;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.CustomEvents;

/// <summary>The event screen with its levels, the popup that explains it, and its button.</summary>
public static class CustomEventLayout
{
    public static readonly Template<CustomEventUIManager> Template = new("Event screens", Build);

    private const int StarCount = 3;
    private const float LevelHeight = 374;
    private const float LevelGap = 28;

    /// <summary>A row of empty stars, each under the one that fills it.</summary>
    public static Widget Stars(float size, out Image[] backgrounds, out Image[] fills)
    {
        // Both layers start without a sprite; CustomEventData.ShowStars supplies the sprites and
        // sets each fill to 1 or 0. The two arrays share their order, so the fill at an index lies
        // on the background at that index.
        fills = [.. Enumerable.Range(0, StarCount).Select(_ => Picture(null, size))];
        backgrounds = [.. fills.Select(fill => Picture(null, size).Holding(fill))];
        return Row(0, backgrounds).Sized(size * StarCount, size);
    }

    private static CustomEventUIManager Build(Node root)
    {
        // The first event's level names fix how many panels there are, so this data must be loaded
        // and hold at least one event before the template is built.
        var levels = Enumerable.Range(0, CustomEventManager.customEventDatas[0].customEventLevelNameTexts.Length);
        Screen(root, "Event", order: 10,
            Page("Event screen", Color.White, Color.White,
                CloseButton().At(Anchor.TopLeft, 30, 24).As(out Button close),
                IconButton("info", Palette.Blue, 112).Named("About").At(Anchor.TopLeft, 166, 24).As(out Button about),
                Ribbon(Text("", 76).As(out Label title), Color.Hex(0xB97842)).At(Anchor.Top, 0, 230),
                Scroll(Axis.Vertical, Column(LevelGap, [Space(1), .. levels.Select(LevelPanel), Space(200)]).Wide(940))
                    .Sized(0, -410).At(Anchor.Bottom).As(out ScrollView list),
                Box(Color.White, 0, Picture(null, 0).Sized(0, 520).At(Anchor.Top).As(out Image indicator))
                    .Sized(22, -700).At(Anchor.Right, -24, 90).As(out Image track)).Faded(0).Hidden().As(out Image page),
            Announcement(out var popUp));

        // The button stands in UIManager's left column and not under this root, so the manager is
        // handed its node separately.
        Button open = FeatureButton("trophy", "Event", Palette.Go).In(UIManager.I.slots.LeftColumn);
        // The page is passed twice, as the screen to show and as the image that takes the event's
        // background. The pitch is the distance from one panel's top to the next, 374 + 28 = 402,
        // and must follow the column's real spacing if either number changes.
        var manager = root.Add(new CustomEventUIManager
        {
            eventUI = page,
            eventNameText = title,
            backgroundImage = page,
            closeButton = close,
            levelList = list,
            levelPitch = LevelHeight + LevelGap,
            indicatorFrameImage = track,
            indicatorImage = indicator,
            eventButtons = open.Node,
            eventButtonImage = open.Emblem,
            eventPopUpController = popUp,
        });
        open.OnClick(() => manager.OnEventButtonClicked(0));
        about.OnClick(() => manager.OpenEventPopUp(0));
        close.OnClick(manager.CloseEventUI);
        return manager;
    }

    private static Widget LevelPanel(int levelID)
    {
        // The two play buttons share one position, so no more than one should be visible at a
        // time. The locked text is placed from the lock, not from the panel: the lock's centre
        // lies at -470 + 28 + 165 = -277, and 457 further right is 180, in line with the name,
        // stars and buttons. Moving or resizing the picture box therefore moves that text too. IDs
        // count from 0 and the widget names from 1.
        Image frame = Box(BoxStyles.Card(Palette.Panel),
            Box(new BoxSprite(Color.Hex(0x9BE8D2), 32) { FadesTo = Color.Hex(0x2BB9A3), Border = 6 },
                Picture(null, 310).As(out Image picture),
                Box(Palette.Ink.WithAlpha(0.5f), 32, Icon("lock", 120)).Named("Lock").As(out Image locked))
                .Sized(330, 300).At(Anchor.Left, 28, -9),
            Picture(null, 100).Named("Completed").At(Anchor.Right, -24, -40).As(out Image completed),
            Text("", 54, Palette.Gold).Wide(520).At(180, -116).As(out Label name),
            Stars(78, out var starBackgrounds, out var stars).At(180, -40),
            AdvertButton("Play").Named("Play for a video").Sized(380, 124).At(180, 76).As(out Button play),
            TextButton("Play", Palette.Go).Sized(380, 124).At(180, 76).As(out Button playFree))
            .Named($"Level {levelID + 1}").Sized(940, LevelHeight);

        // The text goes with the lock, though it stands beside it.
        Label lockedText = Body("", 38, lines: 2, Palette.SoftInk).Wide(520).At(457, 81).In(locked.Node);
        var panel = frame.Node.Add(new CustomEventPanel
        {
            levelID = levelID,
            levelFrameImage = frame,
            levelImage = picture,
            completedSign = completed,
            levelNameText = name,
            starBackgrounds = starBackgrounds,
            starsToFill = stars,
            playButton = play,
            playButtonFree = playFree,
            lockedImage = locked,
            lockedText = lockedText,
        });
        // One entry serves both buttons, so the two ways in lead to the same level: the advert
        // button goes through the reward, while the free one calls LoadLevel directly.
        var entry = new EventLevelRewardedButton { EventPanel = panel, levelID = levelID };
        play.Granting(entry);
        playFree.OnClick(entry.LoadLevel);
        return frame;
    }

    private static Widget Announcement(out CustomEventPopUpController controller)
    {
        // Built ahead of the column because wrapping is set on the label itself, after its
        // creation.
        Label info = Text("", 52).Sized(940, 230);
        info.Wraps = true;
        Image popup = Page("Event popup", Color.White, Color.White,
            Column(50,
                Text("", 130).Wide(960).As(out Label name),
                Group("Picture", Sunburst(1100), Picture(null, 680).Moving(Motion.Bob).As(out Image picture)).Sized(960, 680),
                info,
                TextButton("Let's go!", Palette.Go, 70).Sized(560, 170).As(out Button button)).Moving(Motion.SpringIn)).Hidden();

        // The popup's root image is both the background to be dressed and the layout to be shown
        // or hidden, and it also carries the controller.
        controller = popup.Node.Add(new CustomEventPopUpController
        {
            eventPopUpImage = picture,
            eventPopUpBackgroundImage = popup,
            eventButton = button,
            eventNameText = name,
            eventInfoText = info,
            popUpLayout = popup,
        });
        // Connected last, since the controller needs the button and the button needs the
        // controller.
        button.OnClick(controller.OnButtonClicked);
        return popup;
    }
}
