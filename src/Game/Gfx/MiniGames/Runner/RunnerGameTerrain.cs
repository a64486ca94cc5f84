using Tessmar.Host.Rendering;

namespace Marindel3.Gfx.Terrain;

/// <summary>An endless seeded floor, of which a square window is kept as a mesh. Moving the window reuses the vertices that stay.</summary>
public sealed class RunnerGameTerrain
{
    private const float BaseNoiseMult = 0.2f;
    private const float HillNoiseMult = 0.05f;
    private const float ShadowNoiseMult = 0.15f;
    private const float MaxTerrainHeight = 2.5f;

    // The light that is left under a decoration, and within a margin around it.
    private const float ShadowCore = 0.66f;
    private const float ShadowFringe = 0.85f;
    private const float ShadowRadiusSmooth = 1;

    private readonly int vertexDimension;
    private readonly Vector2 baseNoiseStart;
    private readonly Vector2 gravelNoiseStart;
    private readonly Vector2 shadowNoiseStart;
    private readonly GravelGfxData gravel;
    private Buffer activeBuffer;
    private Buffer oldBuffer;

    /// <param name="seed">The same seed gives the same floor.</param>
    /// <param name="dimension">The cells along each side of the window.</param>
    /// <param name="gravel">Gives the size of the textures.</param>
    public RunnerGameTerrain(int seed, int dimension, GravelGfxData gravel)
    {
        (vertexDimension, this.gravel) = (dimension + 1, gravel);
        (activeBuffer, oldBuffer) = (new Buffer(vertexDimension * vertexDimension), new Buffer(vertexDimension * vertexDimension));
        Mesh = Primitives.Grid(dimension, dimension, uv => new Vector3(uv.X, 0, uv.Y));

        var random = new RandomGenerator(seed);
        baseNoiseStart = new Vector2(random.Value, random.Value);
        gravelNoiseStart = new Vector2(random.Value, random.Value) * 50;
        shadowNoiseStart = new Vector2(random.Value, random.Value) * 100;
    }

    /// <summary>The red of its colours is light, and their alpha the share of the first gravel.</summary>
    public Mesh Mesh { get; }

    public float GetHeightAtPosition(float x, float z) =>
        Sample(x, z, baseNoiseStart, HillNoiseMult) * MaxTerrainHeight * Sample(x, z, baseNoiseStart, BaseNoiseMult);

    public float GetTexMergeAtPosition(float x, float z) => Sample(x, z, gravelNoiseStart, BaseNoiseMult);

    /// <summary>Moves the window, and shades what comes into it around the decorations. False if it was there already.</summary>
    public bool RefreshMesh(int minX, int minZ, List<HelperGfx.Sphere> decorations)
    {
        if (activeBuffer.Origin == (minX, minZ))
            return false;

        (activeBuffer, oldBuffer) = (oldBuffer, activeBuffer);
        activeBuffer.Origin = (minX, minZ);
        for (int i = 0; i < activeBuffer.Vertices.Length; i++)
        {
            (int x, int z) = (minX + i % vertexDimension, minZ + i / vertexDimension);
            if (OldIndexOf(x, z) is { } old)
                activeBuffer.Copy(i, oldBuffer, old);
            else
                Compute(i, x, z, decorations);
        }

        Mesh.Vertices = activeBuffer.Vertices;
        Mesh.Normals = activeBuffer.Normals;
        Mesh.Uv = activeBuffer.Uv;
        Mesh.Uv2 = activeBuffer.Uv2;
        Mesh.Colors = activeBuffer.Colors;
        return true;
    }

    private static float Sample(float x, float z, Vector2 start, float scale) => Noise.Sample((start.X + x) * scale, (start.Y + z) * scale);

    private static float ShadeAt(Vector3 position, List<HelperGfx.Sphere> decorations)
    {
        float light = 1;
        foreach (HelperGfx.Sphere sphere in decorations)
        {
            float outside = HelperGfx.DistanceXZ(position, sphere.Position) - sphere.Radius;
            if (outside <= 0)
                return ShadowCore;
            if (outside <= ShadowRadiusSmooth)
                light = ShadowFringe;
        }

        return light;
    }

    private int? OldIndexOf(int x, int z) =>
        oldBuffer.Origin is var (minX, minZ) && (uint)(x - minX) < vertexDimension && (uint)(z - minZ) < vertexDimension
            ? (z - minZ) * vertexDimension + x - minX
            : null;

    private void Compute(int i, float x, float z, List<HelperGfx.Sphere> decorations)
    {
        var position = new Vector3(x, GetHeightAtPosition(x, z), z);
        float light = MathF.Pow(0.5f + 0.5f * Sample(x, z, shadowNoiseStart, ShadowNoiseMult), 0.8f) * ShadeAt(position, decorations);
        activeBuffer.Vertices[i] = position;
        activeBuffer.Normals[i] =
            new Vector3(position.Y - GetHeightAtPosition(x + 1, z), 1, position.Y - GetHeightAtPosition(x, z + 1)).Normalized;
        activeBuffer.Uv[i] = new Vector2(x / gravel.XTilesA, z / gravel.YTilesA);
        activeBuffer.Uv2[i] = new Vector2(x / gravel.XTilesB, z / gravel.YTilesB);
        activeBuffer.Colors[i] = new Color(light, 0, 0, GetTexMergeAtPosition(x, z));
    }

    private sealed class Buffer(int count)
    {
        /// <summary>None until it has held a window.</summary>
        public (int MinX, int MinZ)? Origin { get; set; }

        public Vector3[] Vertices { get; } = new Vector3[count];
        public Vector3[] Normals { get; } = new Vector3[count];
        public Vector2[] Uv { get; } = new Vector2[count];
        public Vector2[] Uv2 { get; } = new Vector2[count];
        public Color[] Colors { get; } = new Color[count];

        public void Copy(int i, Buffer source, int from) => (Vertices[i], Normals[i], Uv[i], Uv2[i], Colors[i]) =
            (source.Vertices[from], source.Normals[from], source.Uv[from], source.Uv2[from], source.Colors[from]);
    }
}
