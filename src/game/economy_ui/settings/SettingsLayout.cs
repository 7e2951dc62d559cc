/*
 * Builds the gear button and the hidden settings panel, then connects them to a SettingsPage.
 * Controls are collected through out variables while the tree is assembled, because the page must
 * exist before its methods can be attached to clicks. The close button and the area outside the
 * card both close the page.
 */
using Utility.Misc;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.Settings;

/// <summary>The gear button and its page.</summary>
public static class SettingsLayout
{
    public static Widget Build(out SettingsPage page, out Button open)
    {
        // The card is anchored to the middle of the top edge, while ClosedX is measured from the
        // left of the screen, so half the screen width is subtracted. On a width of 1080 the
        // offset is -280 - 540 = -820.
        Widget root = Group("Settings",
            IconButton("gear", Palette.Slate, 120).Named("Open").At(Anchor.TopLeft, 30, 24).As(out open),
            Group("Panel",
                Backdrop(0.5f),
                TapArea("Outside").As(out Button outside),
                Card(560, 590,
                    Box(BoxStyles.Chunky(Palette.Blue, 30), Text("Settings", 58).At(0, -7))
                        .Sized(380, 116).At(Anchor.Top, 0, -46),
                    Column(18,
                        Line("sound", "Sound", out Label soundName, out Toggle sound),
                        Line("haptic", "Haptics", out Label hapticsName, out Toggle haptics),
                        Space(0.1f),
                        TextButton("Privacy", Palette.Slate, 46).Sized(340, 120).As(out Button privacy)).At(0, 24),
                    CloseButton().At(Anchor.TopRight, 34, -40).As(out Button close))
                    .At(Anchor.Top, SettingsPage.ClosedX - Display.Size.X / 2, 205).As(out Image card))
                .Hidden().AsNode(out Node panel));

        panel.Add(new FontSetter { settings = new(Typeface.Plain, Typeface.Heavy), texts = [soundName, hapticsName] });
        // The component sits on the root and not on the panel, because the panel is switched off
        // whenever the page is closed.
        page = root.Node.Add(new SettingsPage { panel = panel, settingsPage = card, soundBtn = sound, hapticBtn = haptics });
        open.OnClick(page.OpenSettings);
        close.OnClick(page.CloseSettings);
        outside.OnClick(page.CloseSettings);
        sound.OnClick(page.DisableSound);
        haptics.OnClick(page.DisableHaptics);
        privacy.OnClick(page.ShowPrivacy);
        return root;
    }

    private static Image Line(string icon, string name, out Label caption, out Toggle toggle) => Well(490, 130,
        Icon(icon, 84).At(Anchor.Left, 18, 0),
        Body(name, 42).Wide(180).At(Anchor.Left, 114, 0).As(out caption),
        Switch(name).At(Anchor.Right, -18, 0).As(out toggle));
}
