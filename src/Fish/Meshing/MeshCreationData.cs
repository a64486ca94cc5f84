using System.Runtime.InteropServices;
using Tessmar.Host.Rendering;

namespace Finwork3;

/// <summary>The half of a fish that is being built, in body coordinates, and the whole mesh that comes of it.</summary>
public sealed class MeshCreationData(BellyData belly)
{
    public const string GillShape = "Gill";
    public const string BellyShape = "Belly";

    private const int MaxVertexCount = 10000;
    private const int MaxIndexCount = 30000;

    private readonly List<Point> points = [];
    private readonly List<int> indices = [];

    public int VertexCount => points.Count;

    public int IndexCount => indices.Count;

    public FCResultVertexData this[int index] => points[index].Data;

    public BoneWeight WeightOf(int index) => points[index].Weight;

    /// <summary>Returns the new vertex's index.</summary>
    public int AddVertex(FCResultVertexData data, BoneWeight weight) => Add(new Point(data, weight, default, default));

    /// <summary>A vertex that swells with the belly, and may swing open with a gill.</summary>
    public int AddSkin(FCResultVertexData data, BoneWeight weight, float bellyPower = 1, Vector3 gillDelta = default) =>
        Add(new Point(data, weight, gillDelta, belly.GetBellyOffset(data.Vertex) * bellyPower ?? default));

    public void SetNormal(int index, Vector3 normal) => points[index] = points[index] with { Data = this[index] with { Normal = normal } };

    /// <summary>Leaves out a triangle that names a vertex twice, so that a strip may narrow to a point.</summary>
    public void AddTriangle(int a, int b, int c, bool flip = false)
    {
        if (indices.Count + 3 > MaxIndexCount)
            throw new InvalidOperationException("Triangle Buffer full");
        if (a != b && b != c && c != a)
            indices.AddRange(flip ? [a, c, b] : [a, b, c]);
    }

    public void AddQuad(int a, int b, int c, int d, bool flip = false)
    {
        AddTriangle(a, b, c, flip);
        AddTriangle(a, c, d, flip);
    }

    /// <summary>Gives the vertices of the triangles from an index on their faces' mean normal, and each pair the mean of its two.</summary>
    public void CalculateNormals(int firstIndex, IEnumerable<(int A, int B)> pairs)
    {
        Dictionary<int, Vector3> sums = [];
        foreach (int[] corners in indices.Skip(firstIndex).Chunk(3))
        {
            Vector3 origin = this[corners[0]].Vertex;
            Vector3 face = Vector3.Cross(this[corners[1]].Vertex - origin, this[corners[2]].Vertex - origin).Normalized;
            foreach (int corner in corners)
                sums[corner] = sums.GetValueOrDefault(corner) + new Vector3(-face.X, face.Y, -face.Z);
        }

        foreach ((int index, Vector3 sum) in sums)
            SetNormal(index, (this[index].Vertex.Z.IsClose(0) ? sum with { Z = 0 } : sum).Normalized);

        foreach ((int a, int b) in pairs)
        {
            SetNormal(a, (this[a].Normal + this[b].Normal).Normalized);
            SetNormal(b, this[a].Normal);
        }
    }

    /// <summary>Adds the other half and takes the whole into model space. Nothing can be added afterwards.</summary>
    public Mesh GetMesh(ModelSpace space, FishBoneBuilder bones, bool withGills)
    {
        Mirror(bones);
        var mesh = new Mesh
        {
            Vertices = Gather(point => space.FromBody(point.Data.Vertex)),
            Normals = Gather(point => point.Data.Normal),
            Uv = Gather(point => point.Data.Uv),
            Triangles = CollectionsMarshal.AsSpan(indices),
            BoneWeights = Gather(point => point.Weight),
            BindPoses = bones.BindPoses,
        };
        if (withGills)
            mesh.AddBlendShapeFrame(GillShape, 1, Gather(point => point.GillDelta * space.Scale));
        mesh.AddBlendShapeFrame(BellyShape, 1, Gather(point => point.BellyDelta * space.Scale));
        mesh.RecalculateTangents();
        return mesh;

        T[] Gather<T>(Func<Point, T> select) => [.. points.Select(select)];
    }

    private static Vector3 Mirrored(Vector3 vector) => vector with { Z = -vector.Z };

    private int Add(Point point)
    {
        if (points.Count >= MaxVertexCount)
            throw new InvalidOperationException("Vertex Buffer full");

        points.Add(point);
        return points.Count - 1;
    }

    private void Mirror(FishBoneBuilder bones)
    {
        int[] twins = new int[points.Count];
        for (int index = 0; index < twins.Length; index++)
        {
            (FCResultVertexData data, BoneWeight weight, Vector3 gill, Vector3 swelling) = points[index];
            var twin = new Point(
                new(Mirrored(data.Vertex), Mirrored(data.Normal), data.Uv), bones.Mirror(weight), Mirrored(gill), Mirrored(swelling));
            twins[index] = data.Vertex.Z.IsClose(0) && data.Normal.Z.IsClose(0) ? index : Add(twin);
        }

        foreach (int[] corners in indices.Chunk(3).ToList())
            AddTriangle(twins[corners[0]], twins[corners[1]], twins[corners[2]], flip: true);
    }

    /// <summary>The deltas are in body units, with y upwards.</summary>
    private readonly record struct Point(FCResultVertexData Data, BoneWeight Weight, Vector3 GillDelta, Vector3 BellyDelta);
}
