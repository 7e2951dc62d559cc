namespace Yearmarch.Game.EconomyUi.Screens;

/// <summary>How an icon draws the eye: it beats twice, leaning over on the first beat and back on the second, for ever.</summary>
public sealed record Heartbeat(float FirstScale, float SecondScale, float Degrees, float SwellSeconds, float SettleSeconds)
{
    public static readonly Heartbeat Alert = new(1.14f, 1.25f, Degrees: 15, SwellSeconds: 0.3f, SettleSeconds: 0.3f);
    public static readonly Heartbeat Clock = new(1.08f, 1.12f, Degrees: 7, SwellSeconds: 0.28f, SettleSeconds: 0.18f);

    public void Play(Node icon)
    {
        Tween.Sequence(icon)
            .Append(Scale(FirstScale, SwellSeconds)).Join(Lean(-Degrees)).Append(Scale(1, SettleSeconds))
            .Append(Scale(SecondScale, SwellSeconds)).Join(Lean(0)).Append(Scale(1, SettleSeconds))
            .Forever();

        Tween Scale(float scale, float seconds) => icon.ScaleTo(scale, seconds).Eased(Ease.Linear);
        Tween Lean(float angle) => icon.LocalRotateTo(new Vector3(0, 0, angle), SwellSeconds).Eased(Ease.Linear);
    }
}
