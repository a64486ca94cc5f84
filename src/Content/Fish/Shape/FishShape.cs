namespace Marindel3.Content.Fish;

/// <summary>The whole form of a species, in the unit of its look: what both its mesh and its paint are laid over.</summary>
internal sealed class FishShape
{
    /// <summary>The radius of the eye's dome over that of the eye; the rest is skin, which hides the dome's corners.</summary>
    public const float EyeDomeScale = 1.22f;

    /// <summary>How far a pectoral fin at rest stands off the flank for each unit of its length.</summary>
    private const float PectoralSplay = 0.12f;

    /// <summary>
    /// A fish without barbels keeps their vertices, too small and too clear to see, so that it can be crossed with one that has.
    /// </summary>
    private static readonly FinLook NoBarbel = new()
    {
        Edge = new Outline("0,0 1,-4 2,0"),
        At = new Vector2(3f, -1f),
        Size = 0.05f,
        Color = new Gradient("80808000"),
        Flesh = 0f,
    };

    public FishShape(FishLook look)
    {
        Look = look;
        Body = new BodyShape(look);
        Tail = FinShape.Tail(look.Tail, Body);
        Dorsal = FinShape.Dorsal(look.Dorsal, Body);
        Anal = FinShape.Anal(look.Anal, Body);
        Pectoral = FinShape.Paired(Sheet.Pectoral, look.Pectoral, look.Pectoral.At);
        Pelvic = FinShape.Paired(Sheet.Pelvic, look.Pelvic, look.Pelvic.At + Vector2.UnitY * Body.Bottom(look.Pelvic.At.X));
        Barbel = FinShape.Paired(Sheet.Barbel, look.Barbel ?? NoBarbel, (look.Barbel ?? NoBarbel).At);
        Fins = [Tail, Dorsal, Anal, Pectoral, Pelvic, Barbel];
    }

    public FishLook Look { get; }
    public BodyShape Body { get; }
    public FinShape Tail { get; }
    public FinShape Dorsal { get; }
    public FinShape Anal { get; }
    public FinShape Pectoral { get; }
    public FinShape Pelvic { get; }
    public FinShape Barbel { get; }
    public FinShape[] Fins { get; }

    /// <summary>A vertex of a fin in space: those of the midline stay flat, the paired ones stand off the left flank.</summary>
    public Vector3 FinVertex(FinShape fin, int column, int row)
    {
        Vector3 flat = fin.Grid[column, row];
        if (FishParts.Fins.HasFlag(fin.Sheet.Part))
        {
            return flat;
        }

        Vector2 root = fin.RootOf((fin.Sheet.Columns - 1) / 2f);
        Vector2 offset = flat.XY - root;
        (float sin, float cos) = MathF.SinCos(fin.Look.Roll * Scalar.Deg2Rad);
        Vector2 point = root + offset with { Y = offset.Y * cos };
        float z = Body.Flank(root) + offset.Y * sin;
        if (fin == Pelvic)
        {
            return new Vector3(point, z - Body.Flank(root) / 3f);
        }

        float lift = PectoralSplay * Vector2.Distance(flat.XY, fin.RootOf(column));
        return new Vector3(point, Math.Min(z, Body.Flank(point)) - lift);
    }

    public (Vector3 Position, Vector3 Normal) EyeVertex(int index)
    {
        Vector2 offset = FishTopology.EyeOffset(index);
        Vector2 point = Look.Eye.Center + offset * Look.Eye.Radius * EyeDomeScale;
        float bulge = 1f - offset.LengthSquared();
        Vector3 normal = Body.NormalAt(point);
        Vector3 onSkin = new(point, Body.Flank(point));
        return (onSkin + normal * Look.Eye.Radius * (0.04f + 0.36f * bulge), (normal + new Vector3(offset * bulge * 1.3f, 0f)).Normalized);
    }
}
