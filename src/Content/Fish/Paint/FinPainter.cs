namespace Marindel3.Content.Fish;

/// <summary>Paints one fin: its membrane and markings, its rays, and the outline that cuts it from its fan.</summary>
internal sealed class FinPainter(FishShape shape, FinShape fin, Marking[] markings)
{
    /// <summary>The width over which the edge of a fin fades.</summary>
    private const float EdgeBlur = 0.7f;

    private readonly Contour edge = new(fin.Edge);
    private readonly Contour area = new(fin.Area);
    private readonly FinLook look = fin.Look;
    private readonly bool isTail = fin.Sheet.Part == FishParts.Tail;

    public Sheet Sheet => fin.Sheet;

    /// <summary>The paint at texture coordinates. It has a colour beyond the edge too, for filtering and for crosses to draw on.</summary>
    public Pigment PaintAt(Vector2 uv)
    {
        Vector2 cell = fin.Sheet.FromUv(uv) * new Vector2(fin.Sheet.Columns - 1, fin.Sheet.Rows - 1);
        Vector2 position = Sheet.Interpolate(fin.Grid, cell.X, cell.Y).XY;
        float column = fin.RayThrough(position, cell.X);
        float fromRoot = Vector2.Distance(position, fin.RootOf(column));
        float reach = Math.Max(fin.ReachOf(column), EdgeBlur);
        float outwards = Math.Min(fromRoot / reach, 1f);
        float along = fin.RunsBackwards ? 1f - column / (fin.Sheet.Columns - 1) : column / (fin.Sheet.Columns - 1);
        float fromEdge = area.Encloses(position) || (cell.Y == 0f && reach > EdgeBlur) ? edge.Distance(position) : -edge.Distance(position);

        float ray = along * look.Rays;
        float luck = 2f * Grain.Hash((int)ray, (int)fin.Sheet.Part) - 1f;
        float flesh = look.Flesh > 0f ? Grain.Ramp(look.Flesh * 1.6f, 0f, fromRoot - Buried) : 0f;
        Vector4 membrane = (look.Color ?? shape.Look.Fins).At(outwards);
        var pigment = new Pigment(flesh > 0f ? Vector4.Lerp(membrane, SkinAtRoot(position), flesh) : membrane);
        var point = new SkinPoint(fin.Sheet.Part, position, position, luck, fromEdge, reach - fromRoot);
        foreach (Marking marking in markings)
        {
            marking.Apply(point, ref pigment);
        }

        bool isSpine = ((int)ray + 0.5f) / look.Rays < look.Spines;
        float gap = MathF.Abs(ray % 1f - 0.5f) * 2f;
        DrawRays(ref pigment, gap, isSpine ? 0f : outwards, luck, 1f - flesh);
        pigment.Shade(0.06f * Grain.Rough(position / 7f, 11));

        // Soft rays end a little beyond the membrane between them.
        float fringe = (0.5f * gap * gap + 0.25f * luck) * Grain.Ramp(3f, 0f, reach - fromRoot) * Grain.Ramp(0.5f, 1f, outwards);
        pigment.Opacity *= Grain.Ramp(0f, EdgeBlur, fromEdge - fringe + EdgeBlur / 2f) * (isSpine ? Membrane(gap, outwards) : 1f);

        // A pectoral fin grows out of whatever marking it lies on.
        pigment.Opacity *= fin.Sheet.Part == FishParts.Pectoral ? Grain.Ramp(-0.5f, 3f, fromRoot) : 1f;
        return pigment;
    }

    /// <summary>How much of each ray lies hidden in the body.</summary>
    private float Buried => isTail ? 6f : FishParts.Fins.HasFlag(fin.Sheet.Part) ? 2.5f : 0f;

    /// <summary>The painted skin of the body, carried on beyond its profile.</summary>
    private Vector4 SkinAtRoot(Vector2 position)
    {
        var skin =
            new Pigment(shape.Look.Skin.At(Scalar.InverseLerp(shape.Body.Top(position.X), shape.Body.Bottom(position.X), position.Y)));
        foreach (Marking marking in markings)
        {
            marking.Apply(new SkinPoint(FishParts.Body, position, position, 0f), ref skin);
        }

        return new Vector4(skin.Color, 1f);
    }

    /// <summary>Rays are denser than the membrane, which is pleated between them. Soft rays fork on their way out.</summary>
    private static void DrawRays(ref Pigment pigment, float gap, float outwards, float luck, float strength)
    {
        float fork = 0.5f * Grain.Ramp(0.35f, 0.95f, outwards);
        float ray = Grain.Ramp(0.42f - 0.2f * fork, 0.05f, MathF.Abs(gap - fork)) * (1f - 0.5f * fork);
        pigment.Shade(strength * (0.24f * ray - 0.13f * gap + 0.05f * luck));
        pigment.Opacity = Math.Min(pigment.Opacity * float.Lerp(1f, 0.85f + 0.13f * pigment.Opacity + 0.75f * ray, strength), 1f);
    }

    /// <summary>Between spines the membrane is cut back, leaving a narrowing strip along each.</summary>
    private float Membrane(float gap, float outwards)
    {
        float depth = Scalar.InverseLerp(1f - look.Notch, 1f, outwards);
        float kept = look.Vane * MathF.Sqrt(1f - MathF.Pow(depth, 4f)) + (1.25f - look.Vane) * MathF.Pow(1f - depth, 2f + 4f * look.Notch);
        return Grain.Ramp(0.15f, -0.1f, gap - kept);
    }
}
