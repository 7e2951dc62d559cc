namespace Yearmarch.Game.EconomyUi.Screens;

/// <summary>The places that the main screens keep for other features. Widgets line up in the order of their arrival.</summary>
/// <param name="LeftColumn">Start screen, under the map and the village: the places to go. Five buttons fit.</param>
/// <param name="RightColumn">Start screen, under the shop: the things to collect. Five buttons fit.</param>
/// <param name="Start">The whole start screen, over its controls; for tutorial hands.</param>
/// <param name="Win">A column on the win panel, between the earnings and the button, up to 900 by 380.</param>
/// <param name="Multiplier">A column on the multiplier panel, above the bar, up to 900 by 200.</param>
/// <param name="Lose">A column on the lose panel, above the buttons, up to 900 by 200.</param>
public sealed record ScreenSlots(Node LeftColumn, Node RightColumn, Node Start, Node Win, Node Multiplier, Node Lose);
