using System.Diagnostics;
using System.Runtime;
using SkiaSharp;
using Yearmarch.Desktop.Font;
using Yearmarch.Desktop.Painting;

namespace Yearmarch.Desktop.Rendering;

/// <summary>
/// What the frames keep so as not to make it again, each within the memory given to it: the pictures of models, the icons
/// and texts of the UI, and what Skia sent to the card. At a new scene it lets go of what only the scenes before needed.
/// </summary>
internal sealed class DrawingCaches : IDisposable
{
    /// <summary>
    /// Enough for the pictures of the busiest screen, the village or a page of the shop and the next, each at the size of
    /// a large window, so that none is taken again in every frame.
    /// </summary>
    private const long PictureBytes = 24 << 20;

    /// <summary>
    /// Skia keeps what it sent to the card, such as pictures and the masks of shapes at each size that they had. A frame
    /// of the busiest screen uses under a third of this, and what no frame has used for a while is let go.
    /// </summary>
    private const long CardBytes = 64 << 20;

    private static readonly TimeSpan UnusedOnCardFor = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Pictures and texts are let go of at a new scene once no frame has painted them for this long, as those of a page
    /// of the shop that the player left some runs ago. A run and its way back to the start screen take less.
    /// </summary>
    private static readonly TimeSpan UnpaintedFor = TimeSpan.FromMinutes(2);

    private readonly ICardCache card;
    private readonly PaintCache<(ModelSprite Sprite, int Pixels), SKImage?> pictures;

    /// <param name="card">What Skia keeps on the card for the canvas that the UI is painted on.</param>
    /// <param name="takePicture">Takes a model's picture of a side in pixels, or gives null where there can be none.</param>
    /// <param name="clock">Tells how long ago a picture or a text was last painted.</param>
    public DrawingCaches(ICardCache card, Func<ModelSprite, int, SKImage?> takePicture, TimeProvider clock)
    {
        this.card = card;
        card.Bound(CardBytes);
        pictures = new(PictureBytes, key => takePicture(key.Sprite, key.Pixels), SkiaConversions.Bytes, clock);
        Ui = new UiPainter(GameFont.Bold, (sprite, pixels) => pictures[(sprite, pixels)], clock);
    }

    public UiPainter Ui { get; }

    public int ModelPictures => pictures.Count;

    public long ModelPictureBytes => pictures.Weight;

    /// <summary>Lets Skia give up what it sent to the card and no frame has used for a while.</summary>
    public void AfterFrame() => card.LetGoOfUnusedFor(UnusedOnCardFor);

    /// <summary>
    /// Lets go of what only the scenes before needed, such as the masks of the shapes that they painted, the meshes of the
    /// models that neither the last scene nor the new one asked for, and the objects of their levels. A level's objects
    /// live long enough to reach the oldest generation, where they would otherwise lie until that grows by as much again;
    /// the frame after a load is one that the player already waits for.
    /// </summary>
    public void LetGoOfUnused()
    {
        // Read before it is let go of, so that the log tells how much of the limit on the card the scenes before used.
        long onCard = card.Used;
        long start = Stopwatch.GetTimestamp();
        pictures.ForgetUnusedFor(UnpaintedFor);
        Ui.ForgetUnusedFor(UnpaintedFor);
        int models = Model.ForgetUnusedMeshes();
        card.LetGoOfAllUnused();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;

        // A forced collection would keep the memory that the level's objects leave empty, ready for objects to come.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.OfThisProcess.Trim();
        var spent = Stopwatch.GetElapsedTime(start);

        Log.Info($"Kept for drawing: {pictures.Count} pictures of models in {pictures.Weight >> 10} KiB, "
            + $"{Ui.IconPictures} of icons in {Ui.IconBytes >> 10} KiB, {Ui.Texts} texts, "
            + $"{onCard >> 10} of {card.Limit >> 10} KiB on the card; the meshes of {models} models; "
            + $"{GC.GetGCMemoryInfo().HeapSizeBytes >> 20} MiB of managed objects, let go of in {spent.TotalMilliseconds:0} ms.");
    }

    public void Dispose()
    {
        pictures.Dispose();
        Ui.Dispose();
    }
}
