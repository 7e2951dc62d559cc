namespace Yearmarch.Desktop.Rendering;

/// <summary>What Skia keeps on the graphics card, such as pictures and the masks of shapes, and how it is bounded.</summary>
internal interface ICardCache
{
    /// <summary>What it keeps now, in bytes.</summary>
    long Used { get; }

    /// <summary>What it may keep, in bytes.</summary>
    long Limit { get; }

    /// <summary>Lets go of the oldest once more than this is kept.</summary>
    void Bound(long bytes);

    /// <summary>Lets go of what no frame has used for this long.</summary>
    void LetGoOfUnusedFor(TimeSpan idle);

    /// <summary>Lets go of all that no frame is using now.</summary>
    void LetGoOfAllUnused();
}
