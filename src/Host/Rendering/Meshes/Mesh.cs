using System.Runtime.InteropServices;

namespace Tessmar.Host.Rendering;

/// <summary>Vertices and the triangles between them. Setting a list copies it; the lists may be set in any order.</summary>
public sealed partial class Mesh : GraphicsAsset
{
    public const int UvChannelCount = 8;

    private const int StreamCount = (int)VertexChannel.Uv + UvChannelCount;

    private readonly MeshStream[] streams = new MeshStream[StreamCount];
    private Bounds bounds;
    private bool boundsAreGiven;
    private int boundsVersion = -1;

    public Mesh(string name = "Mesh")
    {
        Name = name;
        for (int i = 0; i < streams.Length; i++)
        {
            streams[i] = new MeshStream();
        }
    }

    public int VertexCount => Stream(VertexChannel.Position).Count;

    public ReadOnlySpan<Vector3> Vertices
    {
        get => Stream(VertexChannel.Position).Read<Vector3>();
        set => Stream(VertexChannel.Position).Write(value);
    }

    public ReadOnlySpan<Vector3> Normals
    {
        get => Stream(VertexChannel.Normal).Read<Vector3>();
        set => Stream(VertexChannel.Normal).Write(value);
    }

    /// <summary>The direction of rising u; the direction of rising v is cross(normal, tangent) times w.</summary>
    public ReadOnlySpan<Vector4> Tangents
    {
        get => Stream(VertexChannel.Tangent).Read<Vector4>();
        set => Stream(VertexChannel.Tangent).Write(value);
    }

    public ReadOnlySpan<Color> Colors
    {
        get => Stream(VertexChannel.Color).Read<Color>();
        set => Stream(VertexChannel.Color).Write(value);
    }

    public ReadOnlySpan<Vector2> Uv
    {
        get => GetUvs(0);
        set => SetUvs(0, value);
    }

    public ReadOnlySpan<Vector2> Uv2
    {
        get => GetUvs(1);
        set => SetUvs(1, value);
    }

    public ReadOnlySpan<Vector2> Uv3
    {
        get => GetUvs(2);
        set => SetUvs(2, value);
    }

    public ReadOnlySpan<Vector2> Uv4
    {
        get => GetUvs(3);
        set => SetUvs(3, value);
    }

    /// <summary>Whether <see cref="Bounds"/> is the box around the vertices, rather than one that was set.</summary>
    internal bool BoundsFollowVertices => !boundsAreGiven;

    /// <summary>The box around the vertices. It follows them until it is set.</summary>
    public Bounds Bounds
    {
        get
        {
            int version = Stream(VertexChannel.Position).Version;
            if (!boundsAreGiven && boundsVersion != version)
            {
                bounds = Bounds.Around(Vertices);
                boundsVersion = version;
            }

            return bounds;
        }

        set
        {
            bounds = value;
            boundsAreGiven = true;
        }
    }

    /// <summary>The u and v of a channel; a channel that was set with more components is narrowed into a new array.</summary>
    public ReadOnlySpan<Vector2> GetUvs(int channel)
    {
        MeshStream stream = UvStream(channel);
        int components = stream.Stride / sizeof(float);
        if (components <= 2)
        {
            return stream.Read<Vector2>();
        }

        var narrowed = new Vector2[stream.Count];
        for (int i = 0; i < narrowed.Length; i++)
        {
            narrowed[i] = new Vector2(stream.Read<float>()[(i * components)..]);
        }

        return narrowed;
    }

    public void SetUvs(int channel, ReadOnlySpan<Vector2> uvs) => UvStream(channel).Write(uvs);

    public void SetUvs(int channel, ReadOnlySpan<Vector3> uvs) => UvStream(channel).Write(uvs);

    public void SetUvs(int channel, ReadOnlySpan<Vector4> uvs) => UvStream(channel).Write(uvs);

    public void SetVertices(List<Vector3> vertices) => Vertices = CollectionsMarshal.AsSpan(vertices);

    public void SetColors(ReadOnlySpan<Color32> colors)
    {
        Span<Color> target = Stream(VertexChannel.Color).Rewrite<Color>(colors.Length);
        for (int i = 0; i < colors.Length; i++)
        {
            target[i] = colors[i];
        }
    }

    /// <summary>Makes <see cref="Bounds"/> follow the vertices again.</summary>
    public void RecalculateBounds()
    {
        boundsAreGiven = false;
        boundsVersion = -1;
    }

    /// <summary>Gives each vertex the mean direction of the triangles that share it, weighted by their area.</summary>
    public void RecalculateNormals() => MeshGeometry.CalculateNormals(this, Stream(VertexChannel.Normal).Rewrite<Vector3>(VertexCount));

    /// <summary>
    /// Derives tangents from the normals, which are calculated first if there are none, and the first texture coordinates.
    /// </summary>
    public void RecalculateTangents()
    {
        if (Normals.Length != VertexCount)
        {
            RecalculateNormals();
        }

        MeshGeometry.CalculateTangents(this, Stream(VertexChannel.Tangent).Rewrite<Vector4>(VertexCount));
    }

    /// <summary>Empties the mesh, keeping its storage.</summary>
    public void Clear()
    {
        foreach (MeshStream stream in streams)
        {
            stream.Clear();
        }

        SubMeshCount = 0;
        BindPoses = [];
        blendShapes.Clear();
        RecalculateBounds();
    }

    public Mesh Clone()
    {
        var copy = new Mesh(Name);
        copy.CopyFrom(this);
        return copy;
    }

    internal void CopyFrom(Mesh source)
    {
        Clear();
        for (int i = 0; i < streams.Length; i++)
        {
            streams[i].CopyFrom(source.streams[i]);
        }

        for (int subMesh = 0; subMesh < source.SubMeshCount; subMesh++)
        {
            SetTriangles(source.GetTriangles(subMesh), subMesh);
        }

        CopySkinFrom(source);
        if (source.boundsAreGiven)
        {
            Bounds = source.bounds;
        }
    }

    /// <summary>Rises with every change to the vertices or triangles.</summary>
    internal int Version
    {
        get
        {
            int sum = trianglesVersion;
            foreach (MeshStream stream in streams)
            {
                sum += stream.Version;
            }

            return sum;
        }
    }

    internal MeshStream Stream(VertexChannel channel) => streams[(int)channel];

    private MeshStream UvStream(int channel)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)channel, (uint)UvChannelCount, nameof(channel));
        return Stream(VertexChannel.Uv + channel);
    }
}
