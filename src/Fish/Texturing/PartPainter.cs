/*
 * Turns the paint data of one part into strokes in the unit square, for one texture type. The
 * constructor lays the ground, the Add methods put strokes on it and return the painter for
 * chaining, and the caller then takes Scene to render it. Strokes are blended in the order in
 * which they were added, so the order of calls decides what covers what: shading added after the
 * skin darkens it.
 */
namespace Finwork3;

/// <summary>Gathers the strokes of one part in one texture. The view is the rectangle of the part's paint that fills the square.</summary>
internal sealed class PartPainter
{
    private const float MostDarkness = 3;

    private static readonly Rect Square = new(0, 0, 1, 1);

    private readonly FishData fish;
    private readonly FishTextureType type;
    private readonly TextureData paint;
    private readonly Rect view;

    public PartPainter(FishData fish, FishTextureType type, TextureData paint, Rect view)
    {
        (this.fish, this.type, this.paint, this.view) = (fish, type, paint, view);
        TexFill? fill = fish.GetFillPattern(paint.GetBaseFillIdx(type));
        // Without a base fill the ground is white. A quad is added only when the fill has a
        // pattern.
        Scene = new SceneData(fill?.BackgroundColor ?? Color.White);
        if (fill?.FillTextureData is { } pattern)
            Scene.Add(FlatMesh.Quad(Square, _ => Color.White), PaintMaterials.Patterned(fill, pattern, Vector2.One / view.Size));
    }

    public SceneData Scene { get; }

    private bool IsBump => type == FishTextureType.Bump;

    /// <summary>The sprites between the fish's scales and its noise, which are of the same size on every part.</summary>
    public PartPainter AddSkin()
    {
        AddLayers(fish.ScaleTextureData);
        AddSprites();
        AddLayers(fish.NoiseTextureData);
        return this;
    }

    public PartPainter AddSprites()
    {
        foreach ((StencilTexAndFillAggregate sprite, StencilTexAndFill role) in paint.GetSortedSprites(type))
        {
            if (PatternManager.Instance.GetData(role.StencilTexIdx) is { } stencil && fish.GetFillPattern(role.FillDataIdx) is { } fill)
                AddSprite(sprite, stencil, fill);
        }

        return this;
    }

    /// <summary>The strip for the teeth, and the dark of the throat.</summary>
    public PartPainter AddMouthShading()
    {
        if (type == FishTextureType.Color)
        {
            Rect teeth = Square with { Width = FishData.ToothUVEndX };
            Scene.Add(FlatMesh.Quad(teeth, uv => Color.Lerp(fish.ToothBaseColor, fish.ToothTipColor, uv.Y)), PaintMaterials.JustColor());
            Darken(Rect.MinMax(new Vector2(teeth.XMax, 0), Square.Max), fish.Mouth.MouthDarkness, uv => uv.Y);
        }

        return this;
    }

    public PartPainter AddGillShading()
    {
        if (type == FishTextureType.Color)
            Darken(Square, fish.Gills.GillDarkness, uv => 1 - uv.X);
        return this;
    }

    /// <summary>
    /// One stroke can at most cover with opaque black, so greater darkness takes several. A
    /// darkness of 2.5 gives three, with alphas of 1, 1 and 0.5 times the depth; zero or less gives
    /// none.
    /// </summary>
    private void Darken(Rect area, float darkness, Func<Vector2, float> depthAt)
    {
        for (float left = MathF.Min(darkness, MostDarkness); left > 0; left--)
            Scene.Add(FlatMesh.Quad(area, uv => Color.Black.WithAlpha(MathF.Min(left, 1) * depthAt(uv))), PaintMaterials.JustColor());
    }

    private void AddLayers(TextureLayer layer)
    {
        // The repeats shrink with the view, which keeps the pattern equally large on the fish: a
        // view half as long as the body, with a scale of 8, gets coordinates from 0 to 4.
        Vector2 shareOfBody = Vector2.Abs(view.Size) / new Vector2(fish.MaxBodyLengthCircumference, fish.MaxBodyCircumference);
        foreach (TextureLayerProperties pass in layer.GetTextureLayerProperties(type))
        {
            if (PatternManager.Instance.GetData(pass.PatternIdx) is { } pattern)
                Scene.Add(
                    FlatMesh.Quad(Square, _ => pass.Color).Map(uv: uv => uv * pass.Scale * shareOfBody),
                    PaintMaterials.Repeated(pattern, pass.BlendMode, IsBump));
        }
    }

    private void AddSprite(StencilTexAndFillAggregate sprite, SourceTextureData stencil, TexFill fill)
    {
        SourceTextureData? pattern = fill.FillTextureData;
        // A pattern gets its colours from the material, so the vertices stay white.
        Color color = pattern is null ? fill.BackgroundColor : Color.White;
        FlatMesh shape = sprite.FillBezier is { } curve
            ? OutlineMesh.Create(sprite, curve, color)
            : FlatMesh.Quad(sprite.Points, _ => color);
        // A view of negative height flips y: with Min.Y 100 and height -100, a point at 25 lands
        // at (25 - 100) / -100 = 0.75.
        shape = shape.Map(point => (point - view.Min) / view.Size, stencil.TransformUV);

        // An upright fin is a window on the body's paint, and shows little of it.
        if (!shape.Box.Overlaps(Square))
            return;

        // In the bump texture an unpatterned block scale keeps its plain colour, while other
        // stencils are taken as heights.
        Scene.Add(
            shape,
            pattern is null
                ? PaintMaterials.Stencil(stencil, fill.BlendMode, IsBump && sprite.Tag != TextureTag.BlockScale)
                : PaintMaterials.Patterned(fill, pattern, Vector2.One / view.Size, stencil, IsBump));
    }
}
