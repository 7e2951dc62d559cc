namespace Yearmarch.Engine.Ui;

/// <summary>All that decides where a label's letters go, so that a painter can keep them by it.</summary>
public readonly record struct TextBlock(
    string Text, Typeface Font, float FontSize, Vector2 Room, float Alignment, bool Wraps, bool HasIcon);
