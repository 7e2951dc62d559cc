namespace Yearmarch.Engine.Ui;

/// <summary>Tweens of what only widgets have. They belong to the widget's node, like its scale and rotation tweens.</summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        public Tween FadeTo(float alpha, float duration) =>
            Tween.To(widget.Node, () => widget.Alpha, value => widget.Alpha = value, alpha, duration);

        public Tween OffsetTo(Vector2 offset, float duration) => widget.Node.LocalMoveTo(new Vector3(offset, 0), duration);

        /// <summary>Moves the widget's middle to a point of the screen, such as another widget's.</summary>
        public Tween FlyTo(Vector2 screenPosition, float duration) =>
            Tween.To(widget.Node, () => widget.ScreenPosition, value => widget.ScreenPosition = value, screenPosition, duration);
    }

    public static Tween FillTo(this Image image, float fill, float duration) =>
        Tween.To(image.Node, () => image.Fill, value => image.Fill = value, fill, duration);

    public static Tween ColorTo(this Image image, Color color, float duration) =>
        Tween.To(image.Node, () => image.Color, value => image.Color = value, color, duration);

    public static Tween ColorTo(this Label label, Color color, float duration) =>
        Tween.To(label.Node, () => label.Color, value => label.Color = value, color, duration);
}
