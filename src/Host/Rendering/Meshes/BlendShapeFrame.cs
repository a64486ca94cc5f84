namespace Tessmar.Host.Rendering;

/// <summary>How far each vertex has moved when its blend shape has a given weight. Every list has one entry per vertex.</summary>
public sealed class BlendShapeFrame
{
    private readonly Vector3[] vertices;
    private readonly Vector3[] normals;
    private readonly Vector3[] tangents;

    // A gill moves a few dozen vertices out of thousands, so only those are visited.
    private readonly int[] moved;

    internal BlendShapeFrame(float weight, Vector3[] vertices, Vector3[] normals, Vector3[] tangents)
    {
        Weight = weight;
        this.vertices = vertices;
        this.normals = normals;
        this.tangents = tangents;
        moved = [.. Enumerable.Range(0, vertices.Length).Where(i => vertices[i] != Vector3.Zero || normals[i] != Vector3.Zero)];
    }

    public float Weight { get; }

    public ReadOnlySpan<Vector3> DeltaVertices => vertices;

    public ReadOnlySpan<Vector3> DeltaNormals => normals;

    public ReadOnlySpan<Vector3> DeltaTangents => tangents;

    internal void AddTo(Span<Vector3> targetVertices, Span<Vector3> targetNormals, float share)
    {
        foreach (int i in moved)
        {
            if (i < targetVertices.Length)
            {
                targetVertices[i] += vertices[i] * share;
            }

            if (i < targetNormals.Length)
            {
                targetNormals[i] += normals[i] * share;
            }
        }
    }
}
