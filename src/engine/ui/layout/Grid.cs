namespace Vorlax.Engine.UI;

/// <summary>Children in equal cells, row by row.</summary>
public class Grid(string? name = null) : Widget(name)
{
    /// <summary>0 makes as many columns of <see cref="CellWidth"/> as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Without one the columns share the width.</summary>
    public float? CellWidth { get; set; }

    /// <summary>Without one the rows are as high as the highest child.</summary>
    public float? CellHeight { get; set; }

    public float Spacing { get; set; }

    protected override Vector2 MeasureContent(float room)
    {
        var (columns, cell, count) = Cells(room);
        var cells = new Vector2(Math.Min(columns, count), (count + columns - 1) / columns);
        return Vector2.Max(cells * (cell + new Vector2(Spacing)) - new Vector2(Spacing), Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area)
    {
        var (columns, cell, _) = Cells(area.Width);
        var index = 0;
        foreach (var child in Children)
        {
            if (InFlow(child) is not { } widget)
                continue;
            var place = new Vector2(index % columns, index / columns);
            widget.Arrange(new Rect(area.Min + place * (cell + new Vector2(Spacing)), cell));
            index++;
        }
    }

    private (int Columns, Vector2 Cell, int Count) Cells(float room)
    {
        // The half unit keeps a grid that was given exactly its measured width from losing a column to rounding.
        var fitting = (room + Spacing + 0.5f) / ((CellWidth ?? room) + Spacing);
        var columns = Columns > 0 ? Columns : Math.Max(1, float.IsFinite(fitting) ? (int)fitting : Children.Count);
        var width = CellWidth ?? (room - Spacing * (columns - 1)) / columns;

        var (largest, count) = (Vector2.Zero, 0);
        foreach (var child in Children)
        {
            if (InFlow(child) is not { } widget)
                continue;
            largest = Vector2.Max(largest, widget.Measure(width));
            count++;
        }
        return (columns, new Vector2(float.IsFinite(width) ? width : largest.X, CellHeight ?? largest.Y), count);
    }
}
