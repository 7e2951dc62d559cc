using Game.Scripts.Village;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.StartScreen;

/// <summary>The way into the village, with its alert and the hand that leads to the first build.</summary>
public sealed class VillageButton : Component
{
    private static readonly Vector2 HandRest = new(130, 130);
    private static readonly Vector2 HandOnButton = new(56, 70);

    public required Button button;
    public required Node villageAlertIcon;
    public required Widget villageHandIcon;
    public required Image shade;

    /// <summary>What stands over the shade beside this button, and goes dark and out of reach with the rest while it leads.</summary>
    public required Widget[] alsoShaded;

    private bool isForced;

    public static Button Build(Image shade, Widget[] alsoShaded, out VillageButton village)
    {
        Button button = FeatureButton("village", "Village", Palette.Go).Holding(
            Badge().Hidden().AsNode(out Node alert), Icon("hand", 140).Turned(-25).Hidden().As(out Image hand));
        village = button.Node.Add(new VillageButton
        {
            button = button,
            villageAlertIcon = alert,
            villageHandIcon = hand,
            shade = shade,
            alsoShaded = alsoShaded,
        });
        return button;
    }

    /// <param name="village">None while the village is switched off.</param>
    public void Refresh(VillageManager? village)
    {
        Node.SetActive(village?.GetNumberOfUnlockedBuilding() > 0);
        villageAlertIcon.SetActive(village?.CheckAnyConstructionAvailableForBuild() == true);

        Lead(village?.CheckFirstConstructionAvailableForBuild() == true);
        villageHandIcon.Node.KillTweens();
        if (!isForced)
            return;

        shade.FadeTo(0.7f, 1);
        villageHandIcon.Offset = HandRest;
        villageHandIcon.OffsetTo(HandOnButton, 0.6f).Forever(LoopType.Yoyo);
    }

    /// <summary>Hidden, as while another guide leads, it leads no more: what it shaded is lit and in reach again.</summary>
    protected override void OnDisable() => Lead(false);

    /// <summary>Shades the screen and points at this button, leaving nothing else in reach; or lets go of it all.</summary>
    private void Lead(bool forced)
    {
        isForced = forced;
        foreach (var widget in alsoShaded)
            (widget.Alpha, widget.IgnoresPointer) = (1, forced);

        shade.SetActive(forced);
        villageHandIcon.SetActive(forced);
    }

    /// <summary>They lie over the shade, so they let as much of themselves through as it lets of what lies under it.</summary>
    protected override void OnUpdate()
    {
        if (!isForced)
            return;

        foreach (var widget in alsoShaded)
            widget.Alpha = 1 - shade.Alpha;
    }
}
