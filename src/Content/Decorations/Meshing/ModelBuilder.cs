/*
 * Walks through the placements of a look, builds the pieces of each part, and gathers their points
 * in one batch for each pair of paint and swaying. Solids are collected along the way. Only when
 * the last piece is in does Finish compute the occlusion, from the triangles of all batches
 * together, so that parts with different paints darken each other too. A builder serves one call
 * of Build.
 */
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Decorations;

/// <summary>Turns the parts of a decoration into painted meshes, shaded by each other, and solids for the physics.</summary>
internal sealed class ModelBuilder
{
    private const float DarkestCrevice = 0.3f;

    /// <summary>
    /// The 26 directions from the middle of a 3 by 3 by 3 cube to its other cells.
    /// </summary>
    private static readonly Vector3[] HullDirections =
        [.. Enumerable.Range(0, 27).Select(i => new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1))
            .Where(direction => direction != Vector3.Zero)];

    /// <summary>
    /// Paints are compared by reference, so parts share a mesh only if the lookup returns the same
    /// paint object for them.
    /// </summary>
    private readonly OrderedDictionary<(PartPaint Paint, bool Sways), Batch> batches = [];
    private readonly List<Solid> solids = [];

    public static DecorationModel Build(DecorationLook look, Func<string, PartPaint> paintNamed)
    {
        var builder = new ModelBuilder();
        foreach (var (part, placement, random) in look.Placements())
        {
            var paint = paintNamed(part.Paint ?? look.Paint);
            foreach (var piece in part.Pieces(random))
            {
                builder.Add(part, piece, placement, paint);
            }
        }

        return builder.Finish();
    }

    private void Add(Part part, Piece piece, Matrix4x4 placement, PartPaint paint)
    {
        var shell = piece.Build(paint.Tile);
        // This must come before the shell's points and triangles are read, as it may reverse the
        // triangles and replace the points with copies.
        var normals = shell.Finish();
        var batch = batches[(paint, part.Sways)] = batches.GetValueOrDefault((paint, part.Sways)) ?? new Batch();
        var first = batch.Positions.Count;
        // Indices count from the piece's first point: after 100 points, triangle 0, 1, 2 becomes
        // 100, 101, 102.
        batch.Triangles.AddRange(shell.Triangles.Select(index => first + index));
        foreach (var (point, localNormal) in shell.Points.Zip(normals))
        {
            var (position, normal) = (Vector3.Transform(point.Position, placement), Vector3.TransformNormal(localNormal, placement)
                .Normalized);
            batch.Positions.Add(position);
            batch.Normals.Add(normal);
            batch.Uvs.Add(point.Uv / paint.Tile);
            // Colour is taken at the placed position, so stains differ between copies of a part
            // and run on from one part to the next.
            batch.Colors.Add(paint.ColorAt(position, normal, point.Along) * point.Shade);
        }

        if (part.IsSolid && piece.IsSolid)
        {
            AddSolids(part, piece, batch.Positions[first..], placement);
        }
    }

    /// <summary>A limb may curve round open water, so it gets a capsule for each stretch; anything else gets one hull.</summary>
    private void AddSolids(Part part, Piece piece, List<Vector3> positions, Matrix4x4 placement)
    {
        if (piece.Spine is not { } spine)
        {
            // Keeps the farthest point in each direction, thus at most 26. The radius of 0 is what
            // tells Solid to make a hull.
            solids.Add(new Solid(
                [.. HullDirections.Select(direction => positions.MaxBy(p => Vector3.Dot(p, direction))).Distinct()], 0f, part.Sways));
            return;
        }

        foreach (var (from, to) in spine.Zip(spine.Skip(1)))
        {
            Vector3[] ends = [Vector3.Transform(from.AsVector3(), placement), Vector3.Transform(to.AsVector3(), placement)];
            // W is the limb's radius at a spine point. The length of one axis stands for the whole
            // scale, so placements should scale evenly: radii 0.6 and 0.4 at scale 2 give 1.
            solids.Add(new Solid(ends, (from.W + to.W) / 2f * placement.X.Length(), part.Sways));
        }
    }

    private DecorationModel Finish()
    {
        Vector3[] corners = [.. batches.Values.SelectMany(batch => batch.Triangles.Select(index => batch.Positions[index]))];
        // Without triangles there are no points to shade either, so the null is never used.
        var occlusion = corners.Length > 0 ? new Occlusion(corners) : null;
        return new DecorationModel(
            [.. batches.Select(entry => (entry.Value.ToMesh(occlusion!), entry.Key.Paint, entry.Key.Sways))], [.. solids]);
    }

    private sealed class Batch
    {
        public List<Vector3> Positions { get; } = [];

        public List<Vector3> Normals { get; } = [];

        public List<Vector2> Uvs { get; } = [];

        public List<Color> Colors { get; } = [];

        public List<int> Triangles { get; } = [];

        public Mesh ToMesh(Occlusion occlusion) => new("Decoration")
        {
            Vertices = [.. Positions],
            Normals = [.. Normals],
            Uv = [.. Uvs],
            Colors = [.. Colors.Select((color, i) =>
                (color * Scalar.Lerp(DarkestCrevice, 1f, occlusion.OpennessAt(Positions[i], Normals[i]))).WithAlpha(1f))],
            Triangles = [.. Triangles],
        };
    }
}
