using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

/// <summary>The lie of a tank's floor: high and hilly at the back wall, falling to nothing at the front glass.</summary>
internal sealed class FloorShape
{
    /// <summary>The height field starts this far below the tank's bottom, since it cannot go below its own.</summary>
    public const float FieldOffset = 1;

    private const float FieldHeight = 10;
    private const int FieldResolution = 65;
    private const float BackHeight = 2;
    private const float Slope = 2.15f;
    private const float HillHeight = 4;

    private readonly Vector2 noiseStart;
    private readonly float noiseScale;

    public FloorShape(Vector3 tankSize, RandomGenerator random)
    {
        (Columns, Rows) = ((int)tankSize.X, (int)tankSize.Z);
        noiseStart = new Vector2(random.Range(0f, 1f), random.Range(0f, 1f));
        noiseScale = random.Range(1f / Columns, 10f / Columns);

        var heights = new float[FieldResolution, FieldResolution];
        for (int row = 0; row < FieldResolution; row++)
        {
            float z = (Rows + 1f) / FieldResolution * row;
            float forward = Scalar.Clamp01(z / Rows);
            for (int column = 0; column < FieldResolution; column++)
            {
                float hill = MathF.Sqrt(1 - forward) * HillHeight * BlendAt((Columns + 1f) / FieldResolution * column, z);
                heights[row, column] = (BackHeight - Slope * forward + hill + FieldOffset) / FieldHeight;
            }
        }

        Field = new HeightField(heights, new Vector3(Columns, FieldHeight, Rows));
    }

    /// <summary>Cells of one unit along x.</summary>
    public int Columns { get; }

    /// <summary>Cells of one unit along z.</summary>
    public int Rows { get; }

    public HeightField Field { get; }

    public float HeightAt(float x, float z) => Field.GetInterpolatedHeight(x / Columns, z / Rows) - FieldOffset;

    public Vector3 NormalAt(float x, float z) => Field.GetInterpolatedNormal(x / Columns, z / Rows);

    /// <summary>Above a half, on the hills, the ground is of the first kind; below, of the second.</summary>
    public float BlendAt(float x, float z) => Noise.Sample((noiseStart.X + x) * noiseScale, (noiseStart.Y + z) * noiseScale);
}
