namespace Finwork3;

/// <summary>Joins the leading edge of an upright tail to the open end of the body.</summary>
internal static class TailStitch
{
    /// <summary>The edge runs from the lower tip to the upper.</summary>
    public static void Join(List<int> edge, Seam seam, FishMeshBuilderConfig config, MeshCreationData mesh)
    {
        int bottom = NearestTo(outline => outline.Bottom), top = NearestTo(outline => outline.Top);

        // The stitch must end in the centre plane, or it would leave a gap to its mirror image.
        while (bottom > 0 && mesh[edge[bottom]].Vertex.Z != 0)
            bottom--;
        while (top < edge.Count - 1 && (top <= bottom || mesh[edge[top]].Vertex.Z != 0))
            top++;

        // Copies, because this strip takes its paint from the body.
        List<int> copies =
        [
            .. edge[bottom..(top + 1)].Select(index =>
                mesh.AddVertex(
                    mesh[index] with { Uv = config.Constructor.GetVertexDataXY(WithinBody(mesh[index].Vertex)).Uv }, mesh.WeightOf(index))),
        ];
        Zipper.FillTriangles(copies, [.. seam.Indices.Reverse()], mesh, Projection.Side);

        int NearestTo(Func<(float Top, float Bottom), float> side) => edge.IndexOf(edge.MinBy(index =>
            MathF.Abs(side(config.FishData.OutlineAt(WithinBody(mesh[index].Vertex).X) ?? default) - mesh[index].Vertex.Y)));
    }

    private static Vector2 WithinBody(Vector3 vertex) => new(MathF.Min(vertex.X, FishData.NearTailX), vertex.Y);
}
