/*
 * Turns the planned columns into vertices in ascending x and stitches each to the one before,
 * leaving open the holes that parts have cut. Each hole's rim is gathered in its part's seam along
 * the way, so parts add their geometry only after the last column. One shared buffer holds half a
 * fish until the final step mirrors it.
 */
using Tessmar.Host.Rendering;

namespace Finwork3;

/// <summary>Builds one level of detail: the body as a grid with holes, then the parts that fill them.</summary>
public sealed class FishMeshBuilder(FishMeshBuilderConfig config, FishBoneBuilder bones)
{
    // How far round the body a column may run on past a hole's rim before it becomes part of that rim.
    private const float LongestFan = 0.1f;

    private readonly MeshCreationData mesh = new(config.FishData.BellyData);

    /// <summary>To be called once.</summary>
    public Mesh GetMesh()
    {
        GridColumn? previous = null;
        foreach (float x in config.ColumnDefinitions)
        {
            GridColumn column = AddColumn(x);
            if (previous is { Count: > 0 } && column.Count > 0)
                Join(previous, column);
            // Kept even when a full-height hole has left it empty, so that its two neighbours are
            // not joined across the gap.
            previous = column;
        }

        config.AllEnhancements.ForEach(part => part.AddVerticesAndTriangles(mesh, bones));
        return mesh.GetMesh(bones.Space, bones, config.FishData.Gills.UseGillData);
    }

    /// <summary>
    /// A mouth that encloses the first point gets no left border, so grid points inside its hole
    /// are dropped there, not kept as rim.
    /// </summary>
    private static EnhancementVertexCase BorderAt(BodyEnhancementData part, float x) =>
        Scalar.Approximately(x, part.StartX) && part is not BodyMouthData { IsEnclosingFirstPoint: true } ? EnhancementVertexCase.LeftBorder
        : Scalar.Approximately(x, part.EndX) ? EnhancementVertexCase.RightBorder
        : EnhancementVertexCase.None;

    private GridColumn AddColumn(float x)
    {
        var column = new GridColumn(config.BaseBodyHeightSteps);
        foreach (BodyEnhancementData part in config.AllEnhancements)
        {
            if (part.AffectsXPosition(x) && part.GetTPositions(x) is var (start, end))
                column.InsertEnhancement(start, end, part, BorderAt(part, x));
        }

        for (int row = 0; row < column.Count; row++)
        {
            GridPoint point = column[row];
            FCResultVertexData sample = config.Constructor.GetVertexDataXT(x, point.T);
            point.Index = mesh.AddSkin(sample, bones.GetBoneWeight(sample.Vertex));
            // Upper rim goes to the front and lower rim to the back, which keeps ring order:
            // starts S and ends E of columns 1 and 2 give S2, S1, E1, E2. Inner points of the last
            // column also go in front, closing the ring between E2 and S2.
            if (point.Is(EnhancementVertexCase.Start)
                || (point.Is(EnhancementVertexCase.RightBorder) && !point.Is(EnhancementVertexCase.End)))
                point.Part?.Seam.InsertVertexIndexAt0(point.Index, sample.Vertex);
            else
                point.Part?.Seam.AddVertexIndex(point.Index, sample.Vertex);
        }

        return column;
    }

    /// <summary>Walks down both columns and fills each stretch between two holes.</summary>
    private void Join(GridColumn previous, GridColumn current)
    {
        int previousStart = 0;
        int currentStart = current[0].Is(EnhancementVertexCase.Start) && current[0].Part is not BodyExtensionData ? 1 : 0;
        while (previousStart < previous.Count && currentStart < current.Count)
        {
            // A hole that ends at the previous column, or begins at the current one, does not lie between the two.
            int previousEnd = previous.FindHoleStartIdx(previousStart, passing: EnhancementVertexCase.RightBorder);
            int currentEnd = current.FindHoleStartIdx(currentStart, passing: EnhancementVertexCase.LeftBorder);
            Triangulate(previous, previousStart, previousEnd, current, currentStart, currentEnd);
            if (previousEnd == previous.Count - 1 || currentEnd == current.Count - 1)
                return;

            (previousStart, currentStart) = (previous.FindHoleEndIdx(previousEnd), current.FindHoleEndIdx(currentEnd));
        }
    }

    private void Triangulate(GridColumn previous, int p, int previousEnd, GridColumn current, int c, int currentEnd)
    {
        while (p < previousEnd)
        {
            // Takes the shorter diagonal in T: with previous rows at 0 and 0.5 and current rows at
            // 0 and 0.25, the current column advances.
            bool advanceCurrent = c < currentEnd && current[c + 1].T - previous[p].T < previous[p + 1].T - current[c].T;
            mesh.AddTriangle(previous[p].Index, current[c].Index, advanceCurrent ? current[++c].Index : previous[++p].Index);
        }

        GridPoint pivot = previous[p];
        for (; c < currentEnd && (pivot.Part is null || current[c + 1].T <= pivot.T + LongestFan); c++)
            mesh.AddTriangle(pivot.Index, current[c].Index, current[c + 1].Index);

        // The remaining rows line the hole, each placed before the one above it. With the pivot at
        // 0.3 and rows at 0.32, 0.38, 0.5 and 0.6, the fan stops at 0.38; then 0.38 and 0.5 join
        // the seam. Where 0.6 opens the hole, it is there already.
        for (int anchor = pivot.Index; c < currentEnd; anchor = current[c++].Index)
            pivot.Part?.Seam.InsertBeforeVertexIdx(anchor, current[c].Index, mesh[current[c].Index].Vertex);
    }
}
