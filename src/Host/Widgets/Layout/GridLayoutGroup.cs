/*
 * Wraps children into rows, with Cells as the one place that settles the number of columns and
 * their width. Measuring and arranging both go through Cells and RowHeight, so the height reported
 * for a width is the height the rows take up at that width. Widths and heights here exclude the
 * padding, which the base class handles.
 */
namespace Tessmar.Host.Widgets;

/// <summary>Puts the children in rows of equally wide cells; a row is as tall as its tallest child.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    /// <summary>The cells in a row. With 0, a row holds as many cells as wide as the widest child as there is room for.</summary>
    public int Columns { get; set => SetAndRefresh(ref field, value); }

    protected override float MeasureWidth(List<RectTransform> children)
    {
        // Without a fixed number, the grid prefers one single row: three children, the widest 50,
        // with a spacing of 10 ask for 170.
        int columns = Columns > 0 ? Columns : children.Count;
        return WidestOf(children) * columns + Gaps(columns);
    }

    protected override float MeasureHeight(List<RectTransform> children, float width)
    {
        (int columns, float cellWidth) = Cells(children, width);
        float height = 0;
        for (int first = 0; first < children.Count; first += columns)
        {
            height += RowHeight(children, first, columns, cellWidth) + (first > 0 ? Spacing : 0);
        }

        return height;
    }

    /// <summary>
    /// The children's minimum sizes are not passed on, so only the padding counts towards the
    /// group's minimum.
    /// </summary>
    protected override Vector2 MeasureMinSize(List<RectTransform> children) => Vector2.Zero;

    protected override void Arrange(List<RectTransform> children, Vector2 room)
    {
        (int columns, float cellWidth) = Cells(children, room.X);
        float y = (room.Y - MeasureHeight(children, room.X)) * Lead().Y;
        for (int first = 0; first < children.Count; first += columns)
        {
            int count = Math.Min(columns, children.Count - first);
            var cell = new Vector2(cellWidth, RowHeight(children, first, columns, cellWidth));
            // Each row is aligned by its own count: in a room of 170, a last row with one centered
            // cell of 50 starts at 60.
            float x = (room.X - cellWidth * count - Gaps(count)) * Lead().X;
            for (int i = 0; i < count; i++)
            {
                RectTransform child = children[first + i];
                float width = WidthIn(child, cell.X);
                var size = new Vector2(width, HeightIn(child, width, cell.Y));
                Put(child, new Vector2(x + i * (cell.X + Spacing), y) + (cell - size) * Lead(child), size);
            }

            y += cell.Y + Spacing;
        }
    }

    private (int Columns, float Width) Cells(List<RectTransform> children, float room)
    {
        // Absorbs rounding: in a room of 169.999, three cells of 50 with a spacing of 10 would
        // otherwise be cut to two.
        const float Tolerance = 0.01f;
        if (Columns > 0)
        {
            return (Columns, Math.Max(0, (room - Gaps(Columns)) / Columns));
        }

        float width = Math.Max(1, WidestOf(children));
        // At least one column, even in too little room, because the loops over rows advance by
        // this number.
        return (Math.Max(1, (int)((room + Spacing + Tolerance) / (width + Spacing))), width);
    }

    private float RowHeight(List<RectTransform> children, int first, int columns, float cellWidth)
    {
        float tallest = 0;
        for (int i = first; i < Math.Min(first + columns, children.Count); i++)
        {
            // Height may depend on width, so it is asked for at the width Arrange will give the
            // child.
            tallest = Math.Max(tallest, children[i].PreferredHeight(WidthIn(children[i], cellWidth)));
        }

        return tallest;
    }
}
