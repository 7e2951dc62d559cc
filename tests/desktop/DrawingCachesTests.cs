using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;
using Yearmarch.Desktop.Rendering;
using Yearmarch.Harness;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Desktop.Tests;

public sealed class DrawingCachesTests : IDisposable
{
    private const long MiB = 1 << 20;

    private readonly TestHost host = new();
    private readonly FakeTimeProvider clock = new();
    private readonly Card card = new();
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(540, 960));
    private readonly DrawingCaches caches;

    public DrawingCachesTests() =>
        caches = new DrawingCaches(card, (_, pixels) => SKImage.Create(new SKImageInfo(pixels, pixels)), clock);

    public void Dispose()
    {
        caches.Dispose();
        surface.Dispose();
        host.Dispose();
    }

    [Theory]
    [InlineData("icons")]
    [InlineData("texts")]
    [InlineData("pictures of models")]
    public void WhatNoFrameHasPaintedForTwoMinutesIsLetGoOfAtANewScene(string kind)
    {
        // What a page of the shop showed before the player left it, and what the level that is played now shows.
        (Widget Left, Widget Shown) screens = kind switch
        {
            "icons" => (Icon("gear", 100), Icon("key", 100)),
            "texts" => (Text("Shop"), Text("Level 3")),
            _ => (Picture(Sprite.Model("figure_knight"), 200), Picture(Sprite.Model("figure_ninja"), 200)),
        };
        var (left, shown) = screens;
        Show(left, shown);
        Paint();
        left.SetActive(false);

        clock.Advance(TimeSpan.FromSeconds(90));
        Paint();
        caches.LetGoOfUnused();
        Assert.Equal(2, Kept(kind));

        clock.Advance(TimeSpan.FromSeconds(40));
        Paint();
        caches.LetGoOfUnused();
        Assert.Equal(1, Kept(kind));
    }

    [Theory]
    [InlineData("icons", 16)]
    [InlineData("pictures of models", 24)]
    public void PicturesOfEverySizeAreKeptWithinTheMemoryGivenToThem(string kind, int mebibytes)
    {
        // Many of them on one screen, each growing from a speck to larger than any window shows it.
        Show([.. kind == "icons"
            ? Assets.Files(IconSprite.Folder).Take(12).Select(file => Icon(Path.GetFileNameWithoutExtension(file), 100))
            : Model.Names.Take(40).Select(name => Picture(Sprite.Model(name), 100))]);

        for (float scale = 0.2f; scale < 12; scale *= 1.25f)
        {
            Paint(scale);
            Assert.InRange(Weight(kind), 1, mebibytes * MiB);
        }

        Assert.InRange(Weight(kind), mebibytes * MiB / 2, mebibytes * MiB);
    }

    [Fact]
    public void SkiaKeepsOnTheCardAtMost64MiBAndLetsGoOfWhatNoFrameUses()
    {
        Show(Icon("gear", 100));
        for (int frame = 0; frame < 3; frame++)
            Paint();

        Assert.InRange(card.Limit, 1, 64 * MiB);
        Assert.Equal(3, card.IdleSpans.Count);
        Assert.All(card.IdleSpans, idle => Assert.InRange(idle, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(10)));

        caches.LetGoOfUnused();
        Assert.Equal(1, card.Emptyings);
    }

    [Fact]
    public void TheMeshesOfAModelThatNoSceneAskedForSinceTheLastAreLetGoOfAtANewScene()
    {
        var shown = Model.Named("cage");
        var mesh = shown.Mesh;
        var left = MeshOf("hexagon_wall");

        // Both were asked for in the scene before, and only one in the scene after.
        caches.LetGoOfUnused();
        Assert.True(Lives(left));
        _ = shown.Mesh;
        caches.LetGoOfUnused();

        Assert.False(Lives(left));
        Assert.Same(mesh, shown.Mesh);
    }

    /// <summary>Apart, as is <see cref="Lives"/>, so that nothing in the test's own frame holds the mesh.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Mesh> MeshOf(string model) => new(Model.Named(model).Mesh);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool Lives(WeakReference<Mesh> mesh) => mesh.TryGetTarget(out _);

    private static void Show(params ReadOnlySpan<Widget> widgets) => Screen(new Node("Test"), "Screen", 0, widgets);

    private int Kept(string kind) => kind switch
    {
        "icons" => caches.Ui.IconPictures,
        "texts" => caches.Ui.Texts,
        _ => caches.ModelPictures,
    };

    private long Weight(string kind) => kind == "icons" ? caches.Ui.IconBytes : caches.ModelPictureBytes;

    /// <summary>A frame in a window of 540 pixels across, or at another scale.</summary>
    private void Paint(float scale = 0.5f)
    {
        surface.Canvas.SetMatrix(SKMatrix.CreateScale(scale, scale));
        caches.Ui.Paint(surface.Canvas, host.Host.Ui.Paint());
        caches.AfterFrame();
    }

    /// <summary>Tells what the renderer asked of Skia's cache on the card, which only a GL context has.</summary>
    private sealed class Card : ICardCache
    {
        /// <summary>Skia's own, unless it is told another.</summary>
        public long Limit { get; private set; } = 256 * MiB;

        public List<TimeSpan> IdleSpans { get; } = [];

        public int Emptyings { get; private set; }

        public long Used => 0;

        public void Bound(long bytes) => Limit = bytes;

        public void LetGoOfUnusedFor(TimeSpan idle) => IdleSpans.Add(idle);

        public void LetGoOfAllUnused() => Emptyings++;
    }
}
