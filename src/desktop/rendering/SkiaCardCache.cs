/*
 * Passes cache queries, limits and purges on to the Skia context's own resource cache, and keeps
 * no figures itself.
 */
using SkiaSharp;

namespace Yearmarch.Desktop.Rendering;

/// <summary>The cache of a Skia context that paints with GL.</summary>
internal sealed class SkiaCardCache(GRContext skia) : ICardCache
{
    public long Used
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out long bytes);
            return bytes;
        }
    }

    public long Limit => skia.GetResourceCacheLimit();

    public void Bound(long bytes) => skia.SetResourceCacheLimit(bytes);

    public void LetGoOfUnusedFor(TimeSpan idle) => skia.PurgeUnusedResources((long)idle.TotalMilliseconds);

    /// <summary>
    /// With false, unlocked resources that hold content go too, not just scratch ones.
    /// </summary>
    public void LetGoOfAllUnused() => skia.PurgeUnlockedResources(scratchResourcesOnly: false);
}
