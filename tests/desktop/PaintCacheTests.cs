using SkiaSharp;
using Yearmarch.Desktop.Painting;

namespace Yearmarch.Desktop.Tests;

public sealed class PaintCacheTests
{
    private const long Capacity = 8 << 20;

    [Fact]
    public void PicturesOfGrowingIconsAreKeptWithinTheirWeight()
    {
        List<SKImage> made = [];
        using var cache = new PaintCache<(int Icon, int Side), SKImage?>(Capacity, key =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(key.Side, key.Side));
            made.Add(surface.Snapshot());
            return made[^1];
        }, SkiaConversions.Bytes);

        // Each icon grows into view, a picture for each size that it passes through.
        for (int icon = 0; icon < 20; icon++)
        {
            for (int side = 24; side <= 1024; side = side * 5 / 4)
            {
                var picture = cache[(icon, side)];
                Assert.Same(picture, cache[(icon, side)]);
                Assert.InRange(made.Where(image => image.Handle != 0).Sum(image => image.Bytes()), 0, Capacity);
                Assert.Equal(made.Where(image => image.Handle != 0).Sum(image => image.Bytes()), cache.Weight);
            }
        }

        Assert.Contains(made, image => image.Handle == 0);
    }

    [Fact]
    public void WhatEachFrameShowsIsMadeOnceWhileNewThingsComeAndGo()
    {
        Dictionary<string, int> makings = [];
        using var cache = new PaintCache<string, IDisposable?>(4, key =>
        {
            makings[key] = makings.GetValueOrDefault(key) + 1;
            return null;
        });

        // A screen shows the same two labels in every frame, and a counter whose text is new in each.
        for (int frame = 0; frame < 50; frame++)
        {
            _ = cache["Shop"];
            _ = cache["Close"];
            _ = cache[$"{frame} coins"];
            Assert.InRange(cache.Count, 1, 4);
        }

        Assert.Equal(1, makings["Shop"]);
        Assert.Equal(1, makings["Close"]);
    }

    [Fact]
    public void WhatNoFrameHasAskedForInAWhileIsLetGo()
    {
        var clock = new StoppedClock();
        List<Disposal> made = [];
        using var cache = new PaintCache<string, Disposal>(100, key =>
        {
            made.Add(new Disposal(key));
            return made[^1];
        }, clock: clock);

        // The start screen came first and is still shown now and then; the shop's two pages were left a while ago.
        _ = cache["Start screen"];
        _ = cache["Shop's first page"];
        _ = cache["Shop's second page"];
        clock.Now += TimeSpan.FromSeconds(90);
        _ = cache["Start screen"];
        _ = cache["Level's bar"];
        clock.Now += TimeSpan.FromSeconds(30);
        cache.ForgetUnusedFor(TimeSpan.FromMinutes(2));

        Assert.Equal(2, cache.Count);
        Assert.Equal(["Shop's first page", "Shop's second page"], made.Where(value => value.Disposed).Select(value => value.Key));

        // What is forgotten is made again when it is next asked for.
        _ = cache["Shop's first page"];
        Assert.Equal(2, made.Count(value => value.Key == "Shop's first page"));
    }

    private sealed class StoppedClock : TimeProvider
    {
        public TimeSpan Now { get; set; } = TimeSpan.FromHours(1);

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now.Ticks;
    }

    private sealed record Disposal(string Key) : IDisposable
    {
        public bool Disposed { get; private set; }

        public void Dispose() => Disposed = true;
    }
}
