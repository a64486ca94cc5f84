using Finwork3;

namespace Marindel3.Content.BigFish;

/// <summary>The fills of a species while it is being painted, and the sprites that use them, numbered in the order of painting.</summary>
internal sealed class Palette(CoatLook coat)
{
    public const int Back = 0, Belly = 1, Flank = 2, BaseFillCount = 3;

    private readonly List<TexFill> fills = [new(coat.Back), new(coat.Belly), new(coat.Flank)];
    private int spritesMade;

    public TexFill[] Fills => [.. fills];

    public int Fill(Color color) => Add(new TexFill(color));

    public int Fill(PatternLook pattern) =>
        Add(new TexFill(Color.Clear) { TexIdx = pattern.Kind.Id(), TextureColor = pattern.Color, Size = new Vector2(pattern.Size) });

    public StencilTexAndFill Role(SkinPattern stencil, int fill) => new(stencil.Id(), spritesMade++, fill);

    /// <summary>The stencil's v runs from the rectangle's own y to its other side, whichever way that is.</summary>
    public StencilTexAndFillAggregate Quad(Rect area, SkinPattern stencil, int fill, TextureTag tag) =>
        new()
        {
            Points = [.. FlatMesh.UnitSquare.Select(corner => area.Min + corner * area.Size)],
            ColorSTAF = Role(stencil, fill),
            Tag = tag,
        };

    public StencilTexAndFillAggregate Patch(IEnumerable<Vector2> edge, float soft, int fill, TextureTag tag) =>
        new()
        {
            FillBezier = Curves.Polyline(edge),
            MinBezierOutset = soft,
            MaxBezierOutset = soft,
            ColorSTAF = Role(SkinPattern.Edge, fill),
            Tag = tag,
        };

    public StencilTexAndFillAggregate Line(IEnumerable<Vector2> path, float width, int fill, TextureTag tag) =>
        Patch(path, width, fill, tag) with { BezierIsBorder = true, ColorSTAF = Role(SkinPattern.Band, fill) };

    private int Add(TexFill fill)
    {
        fills.Add(fill);
        return fills.Count - 1;
    }
}
