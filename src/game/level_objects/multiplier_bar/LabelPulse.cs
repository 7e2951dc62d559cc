namespace Yearmarch.Game.LevelObjects.MultiplierBar;

/// <summary>Lights a label and lets it fade back. Started again before it ends, it rises from wherever it is.</summary>
public sealed class LabelPulse(Label label)
{
    private const float RiseSeconds = 0.08f;
    private const float FadeSeconds = 0.12f;
    private static readonly Vector3 Grown = new(1.1f);

    private Color litColor;
    private (Color Color, Vector3 Scale) start;
    private Sequence? sequence;

    public void Restart(Color color)
    {
        (litColor, start) = (color, (label.Color, label.Node.LocalScale));
        if (sequence is { IsAlive: true })
            sequence.Restart();
        else
            sequence = Build();
    }

    // One sequence a label for good: a new one each frame would leave the old ones running until they end.
    private Sequence Build() => Tween.Sequence(label.Node)
        .Append(Tween.Over(label.Node, 0, 1, RiseSeconds, progress => Show(start.Color, litColor, start.Scale, Grown, progress)))
        .Append(Tween.Over(label.Node, 0, 1, FadeSeconds, progress => Show(litColor, Color.White, Grown, Vector3.One, progress)))
        .Reusable();

    private void Show(Color fromColor, Color toColor, Vector3 fromScale, Vector3 toScale, float progress)
    {
        label.Color = Color.Lerp(fromColor, toColor, progress);
        label.Node.LocalScale = Vector3.Lerp(fromScale, toScale, progress);
    }
}
