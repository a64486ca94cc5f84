/*
 * Holds blend-shape weights and applies them to a private copy of a mesh, leaving the source
 * untouched. SetWeight only records a change; Apply does the work, copying the source again when
 * it or its version differs and reshaping only when needed. With no shapes or only zero weights,
 * Apply hands back the source itself, so its result is not always the private copy.
 */
namespace Tessmar.Host.Rendering;

/// <summary>A renderer's blend-shape weights, and its own copy of the mesh with them applied.</summary>
internal sealed class Morph
{
    private float[] weights = [];
    private bool weightsChanged;
    private Mesh? shaped;
    private (Mesh? Mesh, int Version) copied;

    public float GetWeight(int index) => index < weights.Length ? weights[index] : 0;

    public void SetWeight(int index, float weight)
    {
        if (index >= weights.Length)
        {
            Array.Resize(ref weights, index + 1);
        }

        weightsChanged |= weights[index] != weight;
        weights[index] = weight;
    }

    public Mesh Apply(Mesh source)
    {
        if (source.BlendShapes.Count == 0 || !weights.ContainsAnyExcept(0))
        {
            return source;
        }

        shaped ??= new Mesh(source.Name);
        if (copied != (source, source.Version))
        {
            shaped.CopyFrom(source);
            copied = (source, source.Version);
            // The new copy has unshaped vertices, so the weights must go on again even if none
            // changed.
            weightsChanged = true;
        }

        if (weightsChanged)
        {
            Reshape(source, shaped);
            weightsChanged = false;
        }

        return shaped;
    }

    public void Release() => shaped?.Destroy();

    private void Reshape(Mesh source, Mesh target)
    {
        Span<Vector3> vertices = target.Stream(VertexChannel.Position).Rewrite<Vector3>(source.VertexCount);
        Span<Vector3> normals = target.Stream(VertexChannel.Normal).Rewrite<Vector3>(source.Normals.Length);
        // Starts from the source's values, as adding to the last result would pile weights up.
        source.Vertices.CopyTo(vertices);
        source.Normals.CopyTo(normals);
        // Weights may outnumber shapes, since SetWeight grows the array to any index.
        for (int i = 0; i < Math.Min(weights.Length, source.BlendShapes.Count); i++)
        {
            source.BlendShapes[i].AddTo(vertices, normals, weights[i]);
        }
    }
}
