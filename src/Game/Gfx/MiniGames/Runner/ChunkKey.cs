namespace Marindel3.Gfx;

/// <summary>A square of the runner's floor, by its column along x and its row along z.</summary>
public readonly record struct ChunkKey(int X, int Y)
{
    public const int Size = 20;

    private const int IdsPerRow = 1_000_000;

    public int Id => X + Y * IdsPerRow;

    /// <summary>The fish sets off between these two.</summary>
    public bool IsStartArea => this is (-1, -1 or 0);

    /// <summary>The point at some shares of its width and depth.</summary>
    public Vector2 PointAt(Vector2 shares) => (new Vector2(X, Y) + shares) * Size;
}
