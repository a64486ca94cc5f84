namespace Finwork3;

/// <summary>
/// The vertices round a hole in the body's grid: forwards along its upper side, down its front, and back along its lower side.
/// </summary>
public sealed class Seam
{
    private readonly List<int> indices = [];
    private readonly Dictionary<int, Vector3> positions = [];

    public IReadOnlyList<int> Indices => indices;

    public void AddVertexIndex(int index, Vector3 position) => Insert(indices.Count, index, position);

    public void InsertVertexIndexAt0(int index, Vector3 position) => Insert(0, index, position);

    /// <summary>Does nothing when the pivot is not in the seam.</summary>
    public void InsertBeforeVertexIdx(int pivot, int index, Vector3 position) => Insert(indices.IndexOf(pivot), index, position);

    /// <summary>The vertex nearest to a point.</summary>
    public int GetVertexIdx(Vector2 point, Projection view) =>
        indices.MinBy(index => Vector2.DistanceSquared(view.Of(positions[index]), point));

    /// <summary>The vertices from the one nearest a point to the one nearest another. Clockwise is against the seam's own order.</summary>
    public List<int> GetVertexIdxList(Vector2 from, Vector2 to, bool clockwise, Projection view)
    {
        int start = indices.IndexOf(GetVertexIdx(from, view)), end = indices.IndexOf(GetVertexIdx(to, view));
        int direction = clockwise ? -1 : 1;
        return Walk(start, direction, ((end - start) * direction + indices.Count) % indices.Count + 1);
    }

    /// <summary>Once round the hole, from the vertex nearest a point of the side view.</summary>
    public List<int> GetVertexIdxListCircleCW(Vector2 from) =>
        Walk(indices.IndexOf(GetVertexIdx(from, Projection.Side)), -1, indices.Count);

    private List<int> Walk(int start, int direction, int count) =>
        [.. Enumerable.Range(0, count).Select(step => indices[(start + step * direction + indices.Count) % indices.Count])];

    private void Insert(int place, int index, Vector3 position)
    {
        if (place >= 0 && positions.TryAdd(index, position))
            indices.Insert(place, index);
    }
}
