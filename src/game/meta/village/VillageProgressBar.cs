/*
 * Sets how far an image is filled, at once or by an eased animation that can call back when it
 * completes.
 */
namespace Yearmarch.Game.Meta.Village;

/// <summary>Shows how much of the village is built.</summary>
public sealed class VillageProgressBar : Component
{
    public required Image _image;

    public void SetValue(float value) => _image.Fill = value;

    public void DoFill(float endValue, float duration, Ease ease, Action? onComplete = null) =>
        _image.FillTo(endValue, duration).Eased(ease).OnComplete(() => onComplete?.Invoke());
}
