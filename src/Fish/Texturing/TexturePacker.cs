/*
 * Finds places for rectangles in a square atlas by a binary search over its side. Each trial
 * builds a new tree of nodes, into which the sizes are inserted in their given order; a node
 * splits until one half matches the size. No sizes give an empty array and a side of 0.
 */
namespace Finwork3;

/// <summary>
/// Packs rectangles into a square by halving the free space, and searches for the smallest square in which that succeeds.
/// </summary>
public static class TexturePacker
{
    /// <summary>One rectangle for each size, in their order. One with free space beside it grows into that.</summary>
    public static Rect[] PackTextures(Vector2[] sizes, out int atlasSize)
    {
        int tooSmall = Scalar.CeilToInt(MathF.Sqrt(sizes.Sum(size => MathF.Floor(size.X * size.Y))));
        atlasSize = Math.Max(sizes.Sum(size => Scalar.CeilToInt(size.X)), sizes.Sum(size => Scalar.CeilToInt(size.Y)));
        Rect[] best = TryPack(sizes, atlasSize)
            ?? throw new InvalidOperationException("Sizes do not fit into a square in which they fit side by side.");
        // The best cells and atlasSize change together and belong to a packing that succeeded. For
        // 30 x 20 and 20 x 10 the bounds start at 29 and 50, and the sides 39, 34, 31 and 30 are
        // tried.
        while (atlasSize - tooSmall > 1)
        {
            int side = (tooSmall + atlasSize) / 2;
            if (TryPack(sizes, side) is { } cells)
                (best, atlasSize) = (cells, side);
            else
                tooSmall = side;
        }

        return best;
    }

    private static Rect[]? TryPack(Vector2[] sizes, int side)
    {
        var root = new Node(new Rect(0, 0, side, side), null);
        // The list must be complete before Grown is read, since a half that is free now may be
        // taken by a later size.
        List<Node> leaves = [.. sizes.Select(root.Insert).OfType<Node>()];
        return leaves.Count == sizes.Length ? [.. leaves.Select(leaf => leaf.Grown)] : null;
    }

    private sealed class Node(Rect area, Node? parent)
    {
        private (Node First, Node Second)? halves;
        private bool isTaken;

        public Rect Area { get; } = area;

        public Rect Grown => parent is { halves: var (first, second) } && (first.IsFree || second.IsFree) ? parent.Area : Area;

        private bool IsFree => !isTaken && halves is null;

        public Node? Insert(Vector2 size)
        {
            if (halves is var (first, second))
                return first.Insert(size) ?? second.Insert(size);
            if (isTaken || size.X > Area.Width || size.Y > Area.Height)
                return null;
            if (isTaken = size.IsClose(Area.Size))
                return this;

            // The cut goes across the direction with more room to spare, so the rest stays large.
            // At most two cuts bring the used half to the wanted size.
            bool sideBySide = Area.Width - size.X > Area.Height - size.Y;
            Rect used = sideBySide ? Area with { Width = size.X } : Area with { Height = size.Y };
            var rest = Rect.MinMax(sideBySide ? new Vector2(used.XMax, Area.Y) : new Vector2(Area.X, used.YMax), Area.Max);
            halves = (new Node(used, this), new Node(rest, this));
            return Insert(size);
        }
    }
}
