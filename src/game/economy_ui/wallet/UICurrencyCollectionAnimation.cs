/*
 * Sprays copies of one sprite from a screen point and sends each on to the target widget.
 * EmitParticlesInTime turns a count and a time into a rate, Emit starts a routine at that rate,
 * and the routine hands one resting image to Launch for each interval that has passed. Launch runs
 * the image's whole flight as one tween sequence and hides it at the end, which frees it for
 * reuse. Sprays that overlap share the same images and the same pool pointer.
 */
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.Wallet;

/// <summary>A ring of images that spray from a point of the screen and then fly to a counter.</summary>
public sealed class UICurrencyCollectionAnimation : Component
{
    private const float ParticleSize = 70;

    /// <summary>
    /// Read when the pool is built, which is at the first due emission, so it must be set before
    /// then.
    /// </summary>
    public required Sprite? particleImage;
    public required Widget targetTransform;
    public int poolSize = 40;
    public float emissionsPerSecond = 10;
    public float playDuration = 3;
    public Vector2 emissionDirection = -Vector2.UnitY;
    public float emissionAngle = 360;
    public float minRadius = 30, maxRadius = 300;
    public float spawnTime = 1, waitTime = 0.3f, moveTime = 1;
    public Ease spawnEase = Ease.OutQuart, moveEase = Ease.InCubic;
    public float scaleUpDelay = 0.2f, scaleUpTime = 0.7f, maxScale = 1.6f;
    public float scaleDownDelay = 0.4f, scaleDownTime = 0.6f, endScale = 0.8f;

    /// <summary>
    /// Counts up and wraps at poolSize; the routine mirrors it, so images are taken from the end of
    /// the pool towards its start.
    /// </summary>
    private int particlePoolPointer;

    // Most scenes never see a burst, so the images wait for the first.
    private Image[] particlePool => field ??=
        [.. Enumerable.Range(0, poolSize).Select(_ => Picture(particleImage, ParticleSize).Named("Particle").Hidden().In(Node))];

    public void EmitParticlesInTime(int count, float t, Widget spawnTransform) =>
        EmitParticlesInTime(count, t, spawnTransform.ScreenPosition);

    /// <summary>Sprays about <paramref name="count"/> images over <paramref name="t"/> seconds.</summary>
    public void EmitParticlesInTime(int count, float t, Vector2 spawnPos)
    {
        (playDuration, emissionsPerSecond) = (t, count / t);
        // Twelve images over 2 seconds make 6 a second. A time of zero shows nothing, because the
        // routine's loop ends before its first frame.
        Emit(spawnPos);
    }

    /// <summary>
    /// Interval and duration are passed by value, so a later call that changes the fields leaves a
    /// running spray as it is.
    /// </summary>
    public void Emit(Vector2 spawnPos) => StartRoutine(EmitRoutine(spawnPos, 1 / emissionsPerSecond, playDuration));

    private IEnumerator<Wait> EmitRoutine(Vector2 spawnPos, float interval, float duration)
    {
        for (float playtime = 0, timer = 0; playtime < duration; playtime += Time.Delta)
        {
            yield return Wait.EndOfFrame;
            // Time left over carries to the next frame, so the rate holds at any frame rate: with
            // an interval of 0.1, a frame of 0.25 launches two and keeps 0.05. The loop needs an
            // interval above zero to end.
            for (timer += Time.Delta; timer > interval; timer -= interval)
            {
                // The pointer moves on even if the image it reaches is still flying; that emission
                // is then dropped, not delayed.
                particlePoolPointer = (particlePoolPointer + 1) % poolSize;
                if (particlePool[poolSize - 1 - particlePoolPointer] is { Node.IsActiveSelf: false } resting)
                    Launch(resting, spawnPos);
            }
        }
    }

    private void Launch(Image particle, Vector2 spawnPos)
    {
        // The angle spreads evenly to both sides of emissionDirection; 360 gives -180 to 180, a
        // full circle.
        float angle = float.DegreesToRadians(Chance.Cosmetic.Range(-emissionAngle / 2, emissionAngle / 2));
        // Normalizing makes the radius below the true distance, whatever the length of
        // emissionDirection, which must not be zero.
        Vector2 direction = Vector2.Normalize(Vector2.Transform(emissionDirection, Matrix3x2.CreateRotation(angle)));
        Vector2 offset = direction * Chance.Cosmetic.Range(minRadius, maxRadius);

        particle.SetActive(true);
        // The image starts small and 30% of the way out: for a radius of 100 it appears 30 from
        // the centre.
        particle.Scaled(0.1f).ScreenPosition = spawnPos + 0.3f * offset;
        // With the default times, an image flies out until 1, rests until 1.3, reaches the counter
        // at 2.3 and shrinks from 1.7 to 2.3. The counter's position is read now, so a counter
        // that moves later is not followed.
        Tween.Sequence(particle.Node)
            .Insert(0, particle.FlyTo(spawnPos + offset, spawnTime).Eased(spawnEase))
            .Insert(scaleUpDelay, particle.Node.ScaleTo(maxScale, scaleUpTime))
            .Insert(spawnTime + waitTime, particle.FlyTo(targetTransform.ScreenPosition, moveTime).Eased(moveEase))
            .Insert(spawnTime + waitTime + scaleDownDelay, particle.Node.ScaleTo(endScale, scaleDownTime))
            .OnComplete(() => particle.SetActive(false));
    }
}
