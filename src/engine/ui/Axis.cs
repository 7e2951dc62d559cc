namespace Yearmarch.Engine.Ui;

/// <summary>The direction of a row, a column or a scroll view.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
