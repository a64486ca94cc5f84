/*
 * Marks the cells that a model's triangles pass through, blurs them, and then answers for any
 * point how freely it sees out. The constructor does all the writing, marking before blurring;
 * afterwards the grid is only read. Positions are turned into grid units by ToGrid before they are
 * marked or looked up.
 */
namespace Marindel3.Content.Decorations;

/// <summary>How much of the open water each place on a model sees, from a coarse and blurred grid of where the model is.</summary>
internal sealed class Occlusion
{
    private const int Cells = 48;
    private const int Margin = 2;

    /// <summary>How far from a surface the grid is read, in cells: beyond the blur of that surface itself.</summary>
    private static readonly float[] Reaches = [3.2f, 4.6f, 6.5f, 9f, 12f];

    private readonly float[] density = new float[Cells * Cells * Cells];
    private readonly Vector3 corner;
    private readonly float cellSize;

    public Occlusion(IReadOnlyList<Vector3> triangleCorners)
    {
        var bounds = Bounds.Around([.. triangleCorners]);
        // The longest side spans 43 cells, from 2 to 45. The empty margin keeps the blur, which
        // runs over the flat array, from leaking out of one row into the next. The model must have
        // some extent, as positions are divided by this size.
        cellSize = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) / (Cells - 2 * Margin - 1);
        corner = bounds.Min - new Vector3(cellSize * Margin);
        for (var i = 0; i < triangleCorners.Count; i += 3)
        {
            Mark(ToGrid(triangleCorners[i]), ToGrid(triangleCorners[i + 1]), ToGrid(triangleCorners[i + 2]));
        }

        foreach (var stride in (ReadOnlySpan<int>)[1, Cells, Cells * Cells])
        {
            Blur(stride);
        }
    }

    /// <summary>1 in the open, towards 0 deep in a crevice.</summary>
    public float OpennessAt(Vector3 position, Vector3 normal)
    {
        // A nearly vertical normal would give a cross product close to zero with the Y axis, so X
        // takes its place.
        var side = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
        var other = Vector3.Cross(normal, side);
        var open = 0f;
        foreach (var tilt in (ReadOnlySpan<Vector3>)[Vector3.Zero, side, -side, other, -other])
        {
            var light = 1f;
            foreach (var reach in Reaches)
            {
                // Looks straight out and at four tilts of 45 degrees. Densities multiply: two
                // readings of 1/3 leave 4/9 of that direction's light.
                light *= 1f - DensityAt(ToGrid(position) + (normal + tilt).Normalized * reach);
            }

            open += light / 5f;
        }

        return open;
    }

    private static int IndexOf(Vector3 cell) => ((int)cell.Z * Cells + (int)cell.Y) * Cells + (int)cell.X;

    private Vector3 ToGrid(Vector3 position) => (position - corner) / cellSize;

    private void Mark(Vector3 a, Vector3 b, Vector3 c)
    {
        // More steps than the longer edge has cells, so samples along it lie less than a cell
        // apart: 5.4 cells take 6 steps.
        var steps = 1 + (int)MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c));
        for (var i = 0; i <= steps; i++)
        {
            for (var j = 0; i + j <= steps; j++)
            {
                density[IndexOf(Vector3.Round(a + ((b - a) * i + (c - a) * j) / steps))] = 1f;
            }
        }
    }

    private void Blur(int stride)
    {
        // Reads from a copy, or cells already blurred would smear onwards.
        float[] sharp = [.. density];
        for (var i = stride; i < density.Length - stride; i++)
        {
            density[i] = (sharp[i - stride] + sharp[i] + sharp[i + stride]) / 3f;
        }
    }

    private float DensityAt(Vector3 point)
    {
        // The upper limit stays just below 47, because the blend also reads the next cell on each
        // axis.
        if (point != Vector3.Clamp(point, Vector3.Zero, new Vector3(Cells - 1.001f)))
        {
            return 0f;
        }

        var cell = Vector3.Truncate(point);
        var sum = 0f;
        for (var i = 0; i < 8; i++)
        {
            var offset = new Vector3(i & 1, i >> 1 & 1, i >> 2);
            var weight = Vector3.Abs(Vector3.One - offset - (point - cell));
            sum += density[IndexOf(cell + offset)] * weight.X * weight.Y * weight.Z;
        }

        return sum;
    }
}
