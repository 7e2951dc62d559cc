/*
 * Sizes itself from the count of shown children, then gives each a cell measured from the grid's
 * middle; hidden children are skipped in both, so they leave no hole.
 */
namespace Yearmarch.Engine.Ui;

/// <summary>Equal cells, filled row by row from the top left. It is as large as its shown children need.</summary>
public sealed class CellGrid : Arrangement
{
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    internal override Vector2 WantedSize
    {
        get
        {
            int count = 0;
            for (int i = 0; i < Node.Children.Count; i++)
                count += ShownChild(i) is null ? 0 : 1;

            // Rounds up, so 7 children in 3 columns take 3 rows; an empty grid still keeps one.
            int rows = Math.Max(1, (count + Columns - 1) / Columns);
            return new Vector2(Columns, rows) * Pitch - new Vector2(Gap);
        }
    }

    private Vector2 Pitch => CellSize + new Vector2(Gap);

    private protected override void Arrange()
    {
        // The centre of the top left cell.
        Vector2 first = (CellSize - Extent) / 2;
        for (int i = 0, cell = 0; i < Node.Children.Count; i++)
        {
            if (ShownChild(i) is not { } child)
                continue;

            child.Cell = (first + new Vector2(cell % Columns, cell / Columns) * Pitch, CellSize);
            cell++;
        }
    }
}
