namespace Marindel3.Content.Fish;

/// <summary>
/// Paints the body of a species: ground colour and markings, then what every fish has, from scales to the glint in its eye.
/// </summary>
internal sealed class BodyPainter
{
    /// <summary>The share of the gloss channel that plain skin uses; what lies above it is metallic colour.</summary>
    private const float PlainGloss = 0.4f;

    /// <summary>The shadowed inside of the mouth.</summary>
    private static readonly Vector3 MouthColor = new(0.2f, 0.07f, 0.07f);

    private readonly FishLook look;
    private readonly Marking[] markings;
    private readonly BodyShape body;
    private readonly Contour gillCover;
    private readonly Contour head;
    private readonly Contour cheek;
    private readonly Contour mouth;
    private readonly Contour lateralLine;
    private readonly Contour pectoral;
    private readonly Contour gillSlit;

    /// <summary>For each vertex: its y with the skin laid flat, and the bottom and top of the body there.</summary>
    private readonly Vector3[,] girth = new Vector3[Sheet.Body.Columns, Sheet.Body.Rows];

    public BodyPainter(FishShape shape)
    {
        (look, body) = (shape.Look, shape.Body);
        markings = Marking.AllOf(look);
        Vector2[] gill = GillCurve(look.Head);
        gillCover = new Contour(gill);
        cheek = new Contour(GillCurve(float.Lerp(look.Eye.X + look.Eye.Radius, look.Head, 0.4f))[3..^2]);
        head = new Contour([.. gill, new(gill[^1].X, -200f), new(-50f, 0f), new(gill[0].X - 40f, gill[0].Y + 150f), gill[0]]);
        mouth = new Contour(body.MouthLine);
        lateralLine =
            new Contour([.. Enumerable.Range(0, 17).Select(step => LateralLineAt(float.Lerp(look.Head, BodyShape.Length, step / 16f)))]);
        pectoral = new Contour([shape.Pectoral.Edge[0], shape.Pectoral.Edge[^1]]);
        gillSlit = new Contour(GillSlit(shape.Pectoral.Edge[0], shape.Pectoral.Edge[^1]));
        for (int column = 0; column < Sheet.Body.Columns; column++)
        {
            Unroll(column);
        }
    }

    public static bool IsEyePatch(Vector2 uv) => uv.Y > (Sheet.Body.Atlas.YMax + FishTopology.EyeAtlas.YMin) / 2f;

    /// <summary>The colour at texture coordinates, with its gloss as alpha.</summary>
    public Color ColorAt(Vector2 uv)
    {
        if (IsEyePatch(uv))
        {
            return EyeAt(uv);
        }

        (Vector2 position, Vector3 around) = Locate(uv);
        (Pigment pigment, float gloss) = SkinAt(position, around);
        float inside = InsideMouth(uv, position);
        return Color.From(Vector3.Lerp(pigment.Color, MouthColor, inside), gloss * (1f - inside));
    }

    /// <summary>
    /// How much a point lies on the strip between the lips, which is a dark line while the mouth is shut and the inside of the
    /// mouth when it opens. It fades towards the lips and the corner of the mouth.
    /// </summary>
    private float InsideMouth(Vector2 uv, Vector2 position)
    {
        Vector2 share = Sheet.Body.FromUv(uv);
        float column = BodyShape.ColumnAt(share.X * FishTopology.RingX[^1]);
        float row = share.Y * (Sheet.Body.Rows - 1) - BodyShape.LowerLip;
        if (row is <= 0f or >= 1f || !BodyShape.HasLips((int)MathF.Ceiling(column)))
        {
            return 0f;
        }

        float betweenLips = Grain.Ramp(0f, 0.3f, Math.Min(row, 1f - row));
        return betweenLips * Grain.Ramp(body.MouthLine[^1].X, body.MouthLine[^1].X - 1.5f, position.X);
    }

    /// <summary>How much a point belongs to a marking, and how much to the head.</summary>
    public (float Marking, float Head) MasksAt(Vector2 uv)
    {
        if (IsEyePatch(uv))
        {
            return (0f, 1f);
        }

        (Vector2 position, Vector3 around) = Locate(uv);
        return (Paint(position, around, 0f).Marking, Grain.Ramp(look.Head + 8f, look.Head - 4f, position.X));
    }

    private (Vector2 Position, Vector3 Around) Locate(Vector2 uv)
    {
        Vector2 share = Sheet.Body.FromUv(uv);
        (float column, float row) = (BodyShape.ColumnAt(share.X * FishTopology.RingX[^1]), share.Y * (Sheet.Body.Rows - 1));
        return (Sheet.Interpolate(body.Grid, column, row).XY, Sheet.Interpolate(girth, column, row));
    }

    private Pigment Paint(Vector2 position, Vector3 around, float luck)
    {
        var pigment = new Pigment(look.Skin.At((around.Z - position.Y) / Math.Max(around.Z - around.Y, 0.1f)));
        var point = new SkinPoint(FishParts.Body, position, position with { Y = around.X }, luck);
        foreach (Marking marking in markings)
        {
            marking.Apply(point, ref pigment);
        }

        return pigment;
    }

    private (Pigment Pigment, float Gloss) SkinAt(Vector2 position, Vector3 around)
    {
        Vector2 unrolled = position with { Y = around.X };
        (float shadow, float luck) =
            ScaleCoat.At(unrolled * (look.Scales / BodyShape.Length) + new Vector2(Grain.Smooth(unrolled / 6f, 5) * 0.12f));
        float behindHead = position.X > look.Head + 6f ? 6f : head.SignedDistance(position);
        float relief = look.Relief * Grain.Ramp(-0.3f, 1.5f, behindHead);

        Pigment pigment = Paint(position, around, luck);
        pigment.Shade(relief * (0.24f * shadow + 0.07f * luck));
        pigment.Shade(0.09f * Grain.Rough(unrolled / 9f, 11) + 0.06f * Grain.Rough(unrolled * 1.1f, 13));
        pigment.Shade(MuscleShadow(position, around));
        if (position.X < look.Head + 6f)
        {
            ShadeHead(position, behindHead, ref pigment);
        }

        pigment.Shade(0.13f * Grain.Ramp(0.55f, 0.1f, lateralLine.Distance(position)));
        pigment.Shade(pectoral.IsWithin(4f, position) ? 0.2f * Grain.Ramp(4f, 0f, pectoral.Distance(position)) : 0f);
        if (!look.GillCover && gillSlit.IsWithin(1f, position))
        {
            pigment.Shade(0.4f * Grain.Ramp(0.6f, 0.1f, gillSlit.Distance(position)));
        }

        float gloss = PlainGloss * Math.Clamp(0.6f + relief * (0.55f * luck - 0.5f * shadow), 0f, 1f);
        return (pigment, float.Lerp(gloss, 0.88f + 0.12f * luck, pigment.Glow));
    }

    /// <summary>The chevrons of muscle and the hollow along the backbone, which show faintly through the skin of the flank.</summary>
    private float MuscleShadow(Vector2 position, Vector3 around)
    {
        float height = MathF.Abs(2f * Scalar.InverseLerp(around.Y, around.Z, position.Y) - 1f);
        float chevrons = MathF.Sin((position.X - 9f * Math.Min(height, 1.1f - height)) * 1.5f) * (1f - look.Relief);
        return Grain.Ramp(look.Head, look.Head + 25f, position.X) * (0.03f * chevrons + 0.07f * Grain.Ramp(0.2f, 0f, height));
    }

    private void ShadeHead(Vector2 position, float behindHead, ref Pigment pigment)
    {
        if (look.GillCover)
        {
            // The gill cover is a plate with a pale edge that casts a shadow backwards, and fades out towards the nape.
            float fromGill = gillCover.Distance(position);
            float gillFade = Grain.Ramp(look.Eye.Y + 1.5f * look.Eye.Radius, look.Eye.Y - look.Eye.Radius, position.Y);
            float groove = 0.26f * Grain.Ramp(0.6f, 0.1f, fromGill);
            float plate = Grain.Ramp(3f, 0f, fromGill) * float.Lerp(-0.12f, 0.2f, Grain.Ramp(-0.4f, 0.4f, behindHead));
            pigment.Shade(gillFade * (groove + plate));
            pigment.Shade(gillFade * 0.1f * Grain.Ramp(0.9f, 0f, cheek.Distance(position)));
        }

        float fromMouth = mouth.Distance(position);
        pigment.Shade(-0.14f * Grain.Ramp(1.9f, 0.9f, fromMouth) + 0.1f * Grain.Ramp(0.6f, 0f, MathF.Abs(fromMouth - 2f)));
        pigment.Shade(0.66f * Grain.Ramp(0.55f, 0.1f, fromMouth));

        Vector2 nostril = look.Eye.Center + new Vector2(-1.55f, 0f) * look.Eye.Radius;
        pigment.Shade(0.35f * Grain.Ramp(0.7f, 0.2f, Vector2.Distance(position, nostril)));
    }

    private Color EyeAt(Vector2 uv)
    {
        Vector2 offset = (uv - FishTopology.EyeAtlas.Center) / FishTopology.EyeAtlas.Size * 2f;
        Vector2 inEye = offset.ClampLength(1.1f) * FishShape.EyeDomeScale;
        Vector2 position = look.Eye.Center + inEye * look.Eye.Radius;
        (Pigment skin, float gloss) = SkinAt(position, new Vector3(position.Y, body.Bottom(position.X), body.Top(position.X)));
        (Vector3 color, float coverage) = EyePainter.Paint(look.Eye, inEye, skin.Color);
        return Color.From(color, float.Lerp(gloss, PlainGloss, coverage));
    }

    /// <summary>From above the eye round the back of the head to the throat.</summary>
    private Vector2[] GillCurve(float rear)
    {
        float top = look.Eye.Y + 1.6f * look.Eye.Radius;
        float bottom = body.Bottom(rear * 0.62f) - 1f;
        float apex = float.Lerp(look.Eye.Y, bottom, 0.3f);
        return [.. Enumerable.Range(0, 17).Select(step => float.Lerp(top, bottom, step / 16f))
            .Select(y => new Vector2(rear * (1f - Retreat(y)), y))];

        float Retreat(float y) => y > apex
            ? 0.16f * MathF.Pow((y - apex) / (top - apex), 2f)
            : 0.38f * MathF.Pow((apex - y) / (apex - bottom), 2.2f);
    }

    /// <summary>A short, slightly bowed cut just before the upper part of the pectoral fin's root.</summary>
    private static Vector2[] GillSlit(Vector2 rootTop, Vector2 rootBottom)
    {
        (Vector2 top, Vector2 bottom) = rootTop.Y > rootBottom.Y ? (rootTop, rootBottom) : (rootBottom, rootTop);
        Vector2 ahead = new(-1.2f, 0f);
        return
        [
            top + ahead + new Vector2(0.4f, 0.8f),
            Vector2.Lerp(top, bottom, 0.3f) + ahead - Vector2.UnitX * 0.4f,
            Vector2.Lerp(top, bottom, 0.65f) + ahead,
        ];
    }

    private Vector2 LateralLineAt(float x) => new(x, float.Lerp(body.Middle(x), body.Top(x), 0.45f * Grain.Ramp(95f, 45f, x)));

    private void Unroll(int column)
    {
        int rows = Sheet.Body.Rows;
        var lengths = new float[rows];
        for (int row = 1; row < rows; row++)
        {
            lengths[row] = lengths[row - 1] + Vector3.Distance(body.Grid[column, row - 1], body.Grid[column, row]);
        }

        (float bottom, float top) = (body.Grid[column, 0].Y, body.Grid[column, rows - 1].Y);
        float middle = (lengths[rows / 2 - 1] + lengths[rows / 2]) / 2f;
        for (int row = 0; row < rows; row++)
        {
            girth[column, row] = new Vector3((bottom + top) / 2f + lengths[row] - middle, bottom, top);
        }
    }
}
