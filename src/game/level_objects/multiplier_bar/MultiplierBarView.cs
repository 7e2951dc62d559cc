using Tessmark.CollectableMultiplierBar;

namespace Yearmarch.Game.LevelObjects.MultiplierBar;

/// <summary>The widgets that a multiplier bar drives.</summary>
/// <param name="Root">The bar with its two controls.</param>
/// <param name="Cursor">Its x offset is the signed distance from the bar's centre.</param>
/// <param name="Segments">From the centre outwards.</param>
/// <param name="ClaimButton">The control that starts the video.</param>
/// <param name="MultiplierText">The claim control's caption.</param>
/// <param name="RewardText">The claim control's amount; its icon is what flies to the counter.</param>
/// <param name="DeclineButton">Hidden at first.</param>
public sealed record MultiplierBarView(
    Widget Root,
    Widget Cursor,
    List<CursorData> Segments,
    Button ClaimButton,
    Label MultiplierText,
    Label RewardText,
    Button DeclineButton);
