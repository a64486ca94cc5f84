namespace Marindel3.Content.Fish;

/// <summary>The smooth surface of a species' body, in the unit of its look, and the grid of the mesh laid over it.</summary>
internal sealed class BodyShape
{
    public const float Length = 100f;

    /// <summary>The last ring bulges into the tail fin by this much, so that the body does not end in a straight cut.</summary>
    private const float TailRounding = 3f;

    /// <summary>The row of the lower lip; the next one is the upper lip.</summary>
    public static readonly int LowerLip = Sheet.Body.Rows / 2 - 1;

    /// <summary>How far apart the lips are while the mouth is shut.</summary>
    private const float LipGap = 0.12f;

    /// <summary>Half the thickness along the body, as a share of the greatest.</summary>
    private static readonly Vector2[] ThicknessProfile =
        new Outline("0,0 0.7,0.17 2.4,0.33 8,0.62 17,0.88 30,1 45,0.97 62,0.76 80,0.43 92,0.22 97,0.13 102,0.01").Flatten();

    private readonly FishLook look;
    private readonly Vector2[] back;
    private readonly Vector2[] belly;

    /// <summary>Above 1 the cross-section is a lens with a keel, as in deep-bodied fish; at 1 an ellipse.</summary>
    private readonly float keel;

    public BodyShape(FishLook look)
    {
        this.look = look;
        Vector2[] profile = look.Belly.Reversed().Then(look.Back).Flatten();
        int snout = look.Belly.Flatten().Length - 1;
        back = profile[snout..];
        belly = [.. Enumerable.Reverse(profile[..(snout + 1)])];
        keel = Math.Clamp(0.75f + 0.17f * (Top(40f) - Bottom(40f)) / look.Width, 1f, 1.6f);
        MouthLine = [Snout - Vector2.UnitX, Snout + look.Mouth * new Vector2(0.55f, 0.3f), Snout + look.Mouth];
        foreach ((int column, int row) in Sheet.Body.Nodes)
        {
            Grid[column, row] = Surface(FishTopology.RingX[column], AroundOf(column, row));
        }
    }

    /// <summary>The closed mouth, from in front of the snout to the corner.</summary>
    public Vector2[] MouthLine { get; }

    /// <summary>
    /// Whether a ring of the jaws lies where the two lips meet. There the rows of the lips hug the mouth line, so that the strip
    /// between them is a thin line while the mouth is shut, and opens into the mouth when the jaws part.
    /// </summary>
    public static bool HasLips(int column) => column > 0 && FishTopology.RingX[column] < FishSkinning.JawLength;

    public Vector3[,] Grid { get; } = new Vector3[Sheet.Body.Columns, Sheet.Body.Rows];

    public Vector2 Snout => back[0];

    /// <summary>The column of the grid at an x, with a fraction between two rings.</summary>
    public static float ColumnAt(float x)
    {
        ReadOnlySpan<float> rings = FishTopology.RingX;
        int column = 0;
        while (column < rings.Length - 2 && rings[column + 1] < x)
        {
            column++;
        }

        return column + Scalar.InverseLerp(rings[column], rings[column + 1], x);
    }

    public float Top(float x) => HeightOf(back, Blunted(x));

    public float Bottom(float x) => HeightOf(belly, Blunted(x));

    public float Middle(float x) => (Top(x) + Bottom(x)) / 2f;

    /// <summary>The z of the left flank under a point of the side view; 0 beyond the profile.</summary>
    public float Flank(Vector2 point) => Surface(point.X, AroundAt(point)).Z;

    public Vector3 NormalAt(Vector2 point) => Normal(point.X, AroundAt(point));

    public Vector3 NormalAt(int column, int row)
    {
        if (column == 0)
        {
            return Vector3.Left;
        }

        // The very end is as flat as the tail fin it runs into.
        Vector3 normal = Normal(Math.Min(FishTopology.RingX[column], Length - TailRounding), AroundOf(column, row));
        bool onMidline = row == 0 || row == Sheet.Body.Rows - 1;
        return onMidline ? (normal with { Z = 0f }).Normalized
            : column == Sheet.Body.Columns - 1 ? (normal + 2f * Vector3.Back).Normalized
            : normal;
    }

    /// <summary>Pulls the profile forward just behind the snout, which gives every fish lips instead of a point.</summary>
    private static float Blunted(float x) => x + 2.4f * (1f - MathF.Exp(-x / 1.5f)) * Grain.Ramp(26f, 0f, x);

    /// <summary>In radians, from 0 at the belly to pi at the back.</summary>
    private float AroundOf(int column, int row)
    {
        if (!HasLips(column) || (row != LowerLip && row != LowerLip + 1))
        {
            return MathF.PI * row / (Sheet.Body.Rows - 1);
        }

        float x = FishTopology.RingX[column];
        float lip = HeightOf(MouthLine, Math.Min(x, MouthLine[^1].X)) + (row == LowerLip ? -LipGap : LipGap);
        return AroundAt(new Vector2(x, lip));
    }

    private float AroundAt(Vector2 point) => MathF.Acos(1f - 2f * Scalar.InverseLerp(Bottom(point.X), Top(point.X), point.Y));

    private Vector3 Surface(float x, float around)
    {
        (float sin, float cos) = MathF.SinCos(around);
        float depth = Top(x) - Bottom(x);

        // A drawn-out snout or a thin tail stalk is never much wider than it is deep.
        float halfWidth = Math.Min(HeightOf(ThicknessProfile, x) * look.Width / 2f, depth * (0.5f + 0.4f * look.FlatBelly));
        float section =
            MathF.Pow(Math.Max(sin, 0f), keel * (1f - 0.6f * look.FlatBelly * Math.Max(cos, 0f))) * (1f + 0.3f * look.FlatBelly * cos);
        float rounding = TailRounding * Scalar.InverseLerp(FishTopology.RingX[^2], FishTopology.RingX[^1], x) * cos * cos;
        return new Vector3(x - rounding, Middle(x) - cos * depth / 2f, -halfWidth * section);
    }

    private Vector3 Normal(float x, float around)
    {
        const float Turn = 0.15f;
        float step = Math.Min(x * 0.9f, 2.5f);
        float safe = Math.Clamp(around, Turn, MathF.PI - Turn);
        Vector3 up = Surface(x, safe + Turn) - Surface(x, safe - Turn);
        Vector3 normal = Vector3.Cross(up, Surface(x + step, safe) - Surface(x - step, safe)).Normalized;

        // A thin fish is lit as if it were plumper, or it would look cut from paper.
        return (normal with { Z = normal.Z / (keel * keel) }).Normalized;
    }

    private static float HeightOf(Vector2[] line, float x)
    {
        int i = 1;
        while (i < line.Length - 1 && line[i].X < x)
        {
            i++;
        }

        return x <= 0f ? line[0].Y : float.Lerp(line[i - 1].Y, line[i].Y, Scalar.InverseLerp(line[i - 1].X, line[i].X, x));
    }
}
