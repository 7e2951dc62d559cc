/*
 * Turns its node in proportion to the frame time, so a full turn takes 18 seconds at any frame
 * rate.
 */
namespace Yearmarch.Game.EconomyUi.StartScreen;

/// <summary>Turns a decoration slowly clockwise.</summary>
public sealed class RotatingMenuAsset : Component
{
    private const float DegreesPerSecond = 20;

    protected override void OnUpdate() => Node.Rotate(new Vector3(0, 0, DegreesPerSecond * Time.Delta));
}
