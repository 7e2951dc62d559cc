/*
 * Keeps tweens in one list and steps the playing, unnested ones by the clock's RealDelta or Delta.
 * Add raises a target's TweenCount and Release lowers it, so Kill can skip the search at zero.
 * Killed tweens stay listed until the sweep that ends Advance.
 */
namespace Yearmarch.Engine.Tweens;

/// <summary>Advances the tweens, in the order in which they were made.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count(tween => tween is { IsAlive: true, IsNested: false });

    /// <summary>Makes room ahead of time for that many tweens and sequences.</summary>
    public void Reserve(int count) => tweens.EnsureCapacity(count);

    internal void Add(Tween tween)
    {
        tweens.Add(tween);
        tween.Target?.TweenCount += 1;
    }

    internal void Kill(SceneItem target, bool complete)
    {
        for (int i = 0, count = target.TweenCount > 0 ? tweens.Count : 0; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Target != target || tween.IsNested)
                continue;

            if (complete)
                tween.Complete();
            tween.Kill();
        }
    }

    internal void Advance(FrameClock clock)
    {
        // The count is taken before the loop, so a tween added by a callback waits for the next
        // call, and the growing list does not break the loop.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween is { IsNested: false, IsPlaying: true })
                Advance(tween, tween.UsesRealTime ? clock.RealDelta : clock.Delta);
        }

        tweens.RemoveAll(Release);
    }

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception error)
        {
            // Killing the failed tween gets it swept out below, while the others still advance.
            tween.Kill();
            Log.Error(error, tween.Target);
        }
    }

    private static bool Release(Tween tween)
    {
        if (tween is { IsAlive: true, IsNested: false })
            return false;

        tween.Target?.TweenCount -= 1;
        return true;
    }
}
