using Yearmarch.Game.Core.RemoteConfig;

namespace Tessmark.CollectableMultiplierBar;

/// <summary>One segment of the multiplier bar, on both sides of its centre.</summary>
public sealed class CursorData
{
    /// <summary>The segment's place in the remote list of multipliers.</summary>
    public required int multiplierIndex;

    /// <summary>The built-in multiplier, for when the remote list has none at that place.</summary>
    public required float multiplier;

    /// <summary>The segment's outer edge, from the bar's centre.</summary>
    public required float maxDistance;

    /// <summary>The label on the left half, then the one on the right; the middle segment has one.</summary>
    public List<Label> valueTexts = [];

    public float multiplierValue;

    public float GetMultiplierValue() => multiplierValue =
        RemoteConfigData.I.multiplierBarOptions?.multiplierBarValues is { } values && multiplierIndex < values.Count
            ? values[multiplierIndex]
            : multiplier;
}
