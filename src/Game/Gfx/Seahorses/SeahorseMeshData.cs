using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The blunt mesh that all seahorses share, and where some of its vertices go as spikes grow.</summary>
public sealed class SeahorseMeshData(Mesh blunt, int[] spikeIndices, Vector3[] spikeVertices, Vector3[] spikeNormals)
{
    public const string ResourcePath = "Seahorses/Mesh";

    /// <summary>The shared mesh for no spikes at all; otherwise a new one, which belongs to the caller.</summary>
    public Mesh GetMesh(float spikeAmount)
    {
        if (spikeAmount <= 0)
            return blunt;

        (Vector3[] vertices, Vector3[] normals) = (blunt.Vertices.ToArray(), blunt.Normals.ToArray());
        foreach ((int spike, int vertex) in spikeIndices.Index())
        {
            vertices[vertex] = Vector3.LerpClamped(vertices[vertex], spikeVertices[spike], spikeAmount);
            normals[vertex] = Vector3.LerpClamped(normals[vertex], spikeNormals[spike], spikeAmount).Normalized;
        }

        Mesh mesh = blunt.Clone();
        mesh.Vertices = vertices;
        mesh.Normals = normals;
        return mesh;
    }
}
