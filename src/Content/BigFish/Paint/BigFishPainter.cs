/*
 * Fills in the paint of a fish whose shape is already built: skin, eye, inner mouth and gills,
 * teeth, and the layers of noise, scales and shading. Paint runs it all. Colours and patterns are
 * handed to one palette, which returns an index for each, and the texture data refers to them by
 * index. The palette's list is therefore stored in the fish last, after the final fill. Catalogue
 * points pass through OnBody to reach the side texture's view.
 */
using Finwork3;
using Marindel3.Content.Fish;

namespace Marindel3.Content.BigFish;

/// <summary>
/// Gives a finished shape its paint. The coat is tagged so that a child inherits one whole; marks are inherited one by one.
/// </summary>
internal sealed class BigFishPainter(FishData fish, BigFishLook look)
{
    // Of the eye's view, this much shows in the socket.
    private const float EyeOpening = 23;

    // The coat reaches this far beyond the body, since a child's may be larger.
    private const float Overshoot = 25;

    private static readonly Color Flesh = Color.Hex(0xb8606a), Gill = Color.Hex(0x701c26), Shade = Color.Hex(0x0c1014);

    // Any more, and the sheen of so coarse a ball would wash out the pupil.
    private static readonly Color EyeGloss = Color.Hex(0x282828);

    /// <summary>
    /// Shared with FinPainter, so that the indexes of body and fins point into one list.
    /// </summary>
    private readonly Palette palette = new(look.Coat);
    private readonly FishConstructor surface = new(fish);
    /// <summary>
    /// The size of the side texture's view, along the body and round it. A uv times this is a point
    /// of the view.
    /// </summary>
    private readonly Vector2 view = new(fish.MaxBodyLengthCircumference, fish.MaxBodyCircumference);

    public void Paint(IReadOnlyList<(BodyExtensionData Part, FinLook Look)> fins)
    {
        var skin = new TextureData
        {
            BaseFillIdx = Palette.Back,
            BaseReflectionFillIdx = palette.Fill(Color.Lerp(Color.Black, Color.White, look.Coat.Gloss)),
        };
        var finPainter = new FinPainter(fish, palette, skin);
        // The copy made here leaves the skin that FinPainter holds without these sprites. They are
        // listed from the coat through the marks to the fins.
        fish.TextureData = skin with
        {
            SpriteAggregate = [.. Coat(), .. look.Marks.SelectMany(Mark), .. fins.SelectMany(fin => finPainter.Paint(fin.Part, fin.Look))],
        };
        fish.EyeData.TextureData = Eye(look.Eye);
        fish.InnerMouthTextureData = new TextureData { BaseFillIdx = palette.Fill(Flesh) };
        fish.InnerGillTextureData = new TextureData { BaseFillIdx = palette.Fill(Gill) };
        fish.ToothBaseColor = Color.Hex(0xe0d0c0);
        AddLayers(look.Coat);
        (fish.FillPatterns, fish.NumBaseFillPatterns) = (palette.Fills, Palette.BaseFillCount);
    }

    /// <summary>
    /// Darkness and relief are used as alpha. A relief of 0 leaves the list of bump layers empty.
    /// </summary>
    private static TextureLayer Layer(SkinPattern pattern, Vector2 scale, float darkness, float relief = 0) => new()
    {
        LayersColor = [new(pattern.Id(), Shade.WithAlpha(darkness), scale)],
        LayersBump = relief > 0 ? [new(pattern.Id(), Color.White.WithAlpha(relief), scale)] : [],
    };

    private void AddLayers(CoatLook coat)
    {
        const float NoiseSize = 24, ScalesPerCell = 4;
        // Dividing the view by a size gives the number of repeats: a view of 120 by 48 takes the
        // noise 5 by 2 times.
        fish.NoiseTextureData = Layer(SkinPattern.Noise, view / NoiseSize, coat.Mottle, relief: coat.Mottle);
        if (coat.Scales is { } size)
        {
            // One cell of the pattern holds several scales: at a scale length of 2 it covers 8
            // units, so a view 120 long takes 15 cells. The length is a divisor and must be above
            // 0.
            TextureLayer scales = Layer(SkinPattern.Scales, view / (ScalesPerCell * size), 0.12f, relief: 0.3f);
            // The scales keep their relief here and gain a reflection, but their colour moves to
            // the noise layers below.
            fish.ScaleTextureData =
                scales with { LayersColor = [], LayersReflection = [scales.LayersColor[0] with { Color = Shade.WithAlpha(0.5f) }] };
            fish.NoiseTextureData =
                fish.NoiseTextureData with { LayersColor = [.. fish.NoiseTextureData.LayersColor, .. scales.LayersColor] };
        }

        fish.AutoEyeTextureData = Layer(SkinPattern.CircleSmooth50p, new Vector2(1.9f), 0.55f);
        // Only a row of two or more slits gets the darker shade; a single slit, or no gills given,
        // gets 0.4.
        fish.AutoGillTextureData = Layer(SkinPattern.Slit, Vector2.One, look.Gills is { Count: > 1 } ? 0.8f : 0.4f);
        fish.AutoUpperLipTextureData = fish.AutoLowerLipTextureData = Layer(SkinPattern.Lip, Vector2.One, 0.6f);
    }

    private StencilTexAndFillAggregate[] Coat()
    {
        CoatLook coat = look.Coat;
        // Each patch reaches from its line down past the view, so the belly overlaps the flank and
        // has to follow it. For a ray with a view 40 high, the flank starts at 10 with a blur of
        // 8, and the belly at 21 with a blur of 1.
        if (look.Wings is null)
            return [Below(coat.FlankLine, coat.Soft.X, Palette.Flank), Below(coat.BellyLine, coat.Soft.Y, Palette.Belly)];

        // A ray's wings take the flank's colour, and its underside is the lower half of the view.
        return [Across(view.Y / 4, view.Y / 5, Palette.Flank), Across(view.Y / 2 + 1, 1, Palette.Belly)];

        StencilTexAndFillAggregate Below(Outline line, float soft, int fill) => Under(line.Map(OnBody).Flatten(), soft, fill);

        StencilTexAndFillAggregate Across(float y, float soft, int fill) => Under([new(0, y), new(view.X + Overshoot, y)], soft, fill);

        StencilTexAndFillAggregate Under(Vector2[] line, float soft, int fill)
        {
            // The outline starts 12.5 before the snout, follows the line, drops from its last
            // point to 25 below the view and returns to the start, which closes it.
            Vector2 start = line[0] with { X = -Overshoot / 2 };
            float floor = view.Y + Overshoot;
            return palette.Patch(
                [start, .. line, line[^1] with { Y = floor }, start with { Y = floor }, start], soft, fill, TextureTag.BlockScale);
        }
    }

    private IEnumerable<StencilTexAndFillAggregate> Mark(MarkLook mark)
    {
        // A mark with both a colour and a pattern gives two sprites for each copy, colour first;
        // one with neither gives none. Three copies with both make six.
        List<int> fills = mark.Color is { } color ? [palette.Fill(color)] : [];
        if (mark.Pattern is not null)
            fills.Add(palette.Fill(mark.Pattern));
        // Copies are moved in catalogue units before OnBody, so each follows the body at its own
        // place. With a spacing of 10 they stand at 0, 10 and 20.
        return
            from copy in Enumerable.Range(0, mark.Count)
            let edge = mark.Edge.Map(point => OnBody(point with { X = point.X + copy * mark.Spacing }))
            from fill in fills
            select mark.Width is { } width
                ? palette.Line(edge.Flatten(), width, fill, mark.Count > 1 ? TextureTag.Pattern : TextureTag.SideLine)
                : palette.Patch(edge.Flatten(closed: true), mark.Soft, fill, TextureTag.Pattern);
    }

    /// <summary>
    /// Takes a point of the catalogue to the side texture's view. Beyond the body's ends and edges it carries straight on.
    /// </summary>
    private Vector2 OnBody(Vector2 point)
    {
        // The distance from the middle is scaled so that the full half width fills half the view:
        // with a half width of 50 and a view 40 high, 25 becomes 10.
        if (look.Wings is not null)
            return point with { Y = point.Y * view.Y / 2 / fish.BezierTop.Dimension.Y };

        // The surface is looked up only at a point held within these limits, and what was cut off
        // is added again afterwards.
        var inside = Vector2.Clamp(point, new Vector2(0.1f, 0), new Vector2(FishData.NearTailX, 100));
        Vector2 uv = surface.GetUvForSideBodyPosition(surface.GetVertexDataXT(inside.X, inside.Y / 100).Vertex);
        // Each unit beyond the limits counts as a hundredth of the view: a y of 104 is looked up
        // at 100 and then moved on by 0.04 of the height.
        return (uv + (point - inside) / 100) * view;
    }

    private TextureData Eye(EyeLook eye) => new()
    {
        BaseFillIdx = palette.Fill(Color.Lerp(eye.Iris, Shade, 0.7f)),
        BaseReflectionFillIdx = palette.Fill(EyeGloss),
        SpriteAggregate =
        [
            Round(Vector2.Zero, 1.3f, SkinPattern.CircleSmooth50p, eye.Iris),
            Round(Vector2.Zero, eye.Pupil, SkinPattern.Disc, Color.Hex(0x040608)),
            Round(new Vector2(-0.25f, 0.35f), 0.24f, SkinPattern.CircleSmooth50p, Color.White.WithAlpha(0.85f)),
        ],
    };

    /// <summary>
    /// Centre and radius are shares of the visible opening: a pupil of 0.6 reaches 0.6 * 23 = 13.8
    /// from its centre, and the iris, at 1.3, runs past the opening's edge.
    /// </summary>
    private StencilTexAndFillAggregate Round(Vector2 center, float radius, SkinPattern stencil, Color color) =>
        palette.Quad(
            new Rect(center * EyeOpening, Vector2.Zero).Inflate(radius * EyeOpening), stencil, palette.Fill(color), TextureTag.Pupil);
}
