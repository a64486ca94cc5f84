namespace Finwork3;

/// <summary>Fills the strip between two chains of vertices that run side by side.</summary>
internal static class Zipper
{
    public static void FillTriangles(List<int> left, List<int> right, MeshCreationData mesh, Projection view, bool flip = false)
    {
        for (int l = 0, r = 0; l < left.Count - 1 || r < right.Count - 1;)
        {
            bool advanceRight = l == left.Count - 1
                || (r < right.Count - 1 && PrefersRight(At(left[l]), At(right[r]), At(left[l + 1]), At(right[r + 1])));
            mesh.AddTriangle(left[l], right[r], advanceRight ? right[++r] : left[++l], flip);
        }

        Vector2 At(int index) => view.Of(mesh[index].Vertex);
    }

    /// <summary>Picks the diagonal that lies inside the quad, and of two such the one that leaves the plumper triangles.</summary>
    private static bool PrefersRight(Vector2 left, Vector2 right, Vector2 nextLeft, Vector2 nextRight) =>
        FW3Helper.IsPointInTriangle(left, right, nextRight, nextLeft)
        || FW3Helper.IsPointInTriangle(nextRight, left, right, nextLeft)
        || Vector2.Angle(nextLeft - nextRight, right - nextRight) + Vector2.Angle(right - left, nextLeft - left) > 180;
}
