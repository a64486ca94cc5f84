namespace Finwork3;

/// <summary>One column of the body's grid, from back to belly, with the holes that parts have cut into it.</summary>
internal sealed class GridColumn(int rows)
{
    private readonly List<GridPoint> points = [.. Enumerable.Range(0, rows).Select(row => new GridPoint(row / (rows - 1f)))];

    public int Count => points.Count;

    public GridPoint this[int row] => points[row];

    /// <summary>Cuts a hole. In its first and last column the points inside it stay, as its rim.</summary>
    public void InsertEnhancement(float start, float end, BodyEnhancementData part, EnhancementVertexCase border)
    {
        (start, end) = (start.IsClose(0) ? 0 : start, end.IsClose(1) ? 1 : end);
        bool Covers(GridPoint point) => point.T > start - Closeness.Tolerance && point.T < end + Closeness.Tolerance;

        List<GridPoint> rim = [];
        if (start == end && border != EnhancementVertexCase.None)
        {
            rim.Add(new GridPoint(start, part, border | EnhancementVertexCase.Single));
        }
        else
        {
            if (start >= 0)
                rim.Add(new GridPoint(start, part, border | EnhancementVertexCase.Start));
            if (border != EnhancementVertexCase.None)
                rim.AddRange(points.Where(point => Covers(point) && !point.T.IsClose(start) && !point.T.IsClose(end))
                    .Select(point => new GridPoint(point.T, part, border)));
            if (end <= 1)
                rim.Add(new GridPoint(end, part, border | EnhancementVertexCase.End));
        }

        points.RemoveAll(Covers);
        points.InsertRange(points.Count(point => point.T < start), rim);
    }

    /// <summary>
    /// The row at which the next hole begins, passing over those that end or begin in this column; the last row if there is none.
    /// </summary>
    public int FindHoleStartIdx(int from, EnhancementVertexCase passing)
    {
        bool Begins(int row) => points[row].Is(EnhancementVertexCase.Start) || (row > from && points[row].Is(EnhancementVertexCase.Single));
        return Find(from, row => Begins(row) && !points[row].Is(passing));
    }

    public int FindHoleEndIdx(int from) => Find(from, row => points[row].Is(EnhancementVertexCase.End | EnhancementVertexCase.Single));

    private int Find(int from, Func<int, bool> matches) => Enumerable.Range(from, Count - from).FirstOrDefault(matches, Count - 1);
}
