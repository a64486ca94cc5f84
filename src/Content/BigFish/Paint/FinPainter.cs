using Finwork3;

namespace Marindel3.Content.BigFish;

/// <summary>Paints fins: upright ones in their windows of the body's side texture, the others in textures of their own.</summary>
internal sealed class FinPainter(FishData fish, Palette palette, TextureData skin)
{
    // Shares of a fin's length, from its root.
    private const float ColorStart = -0.12f;
    private const float TipStart = 0.6f;

    // The stencil is soft at its sides, so a wash has to be larger than what it is to cover.
    private const float Spill = 0.14f;

    private static readonly Color RayColor = Color.Hex(0x080c10, 0.4f);

    /// <summary>Returns what has to be added to the side texture.</summary>
    public IEnumerable<StencilTexAndFillAggregate> Paint(BodyExtensionData part, FinLook look)
    {
        if (!part.UsesSideTextureData)
        {
            var view = new Rect(new Vector2(0, -part.Dimension.Y), part.Dimension);
            TextureData Side(int fill, FinLook side) => skin with { BaseFillIdx = fill, SpriteAggregate = [.. Washes(view, side)] };
            TextureData upper = Side(Palette.Back, look);
            part.TextureData = look.Pale ? [upper, Side(Palette.Belly, look with { Pattern = null })] : [upper];
            return [];
        }

        var window = new Rect(part.Extent.Min.XY + part.GetOffsetForSideTexView(fish), part.Dimension);
        if (part.Type != BodyExtensionType.TailFinVert)
            return [.. Washes(part.ExtrusionPath.PathShowsDown ? window : window with { Y = window.YMax, Height = -window.Height }, look)];

        // A tail's colour and rays run backwards from the body, but its tips are those of its two lobes.
        float axis = fish.MaxBodyCircumference / 2;
        var backwards = new Rect(window.Y, window.X + 0.2f * window.Width, window.Height, 0.8f * window.Width);
        return
        [
            .. Washes(backwards, look with { Tip = null }, SkinPattern.Streaks)
                .Select(sprite => sprite with { Points = [.. sprite.Points.Select(point => new Vector2(point.Y, point.X))] }),
            .. new[] { window.Y, window.YMax }.SelectMany(end => Tip(window with { Y = axis, Height = end - axis }, look)),
        ];
    }

    /// <summary>The area's y is the fin's root, and its height leads to the tip.</summary>
    private IEnumerable<StencilTexAndFillAggregate> Washes(Rect area, FinLook look, SkinPattern rays = SkinPattern.Bars)
    {
        const float RaySpacing = 4.5f;
        if (look.Color is { } color)
            yield return Wash(area, ColorStart, palette.Fill(color));
        if (look.Rays)
            yield return Wash(area, 0, palette.Fill(new PatternLook(rays, RayColor, RaySpacing)));
        if (look.Pattern is { } pattern)
            yield return Wash(area, 2 * ColorStart, palette.Fill(pattern));
        foreach (StencilTexAndFillAggregate tip in Tip(area, look))
            yield return tip;
    }

    private IEnumerable<StencilTexAndFillAggregate> Tip(Rect area, FinLook look) => look.Tip is { } tip
        ? [Wash(area, TipStart, palette.Fill(tip))]
        : [];

    private StencilTexAndFillAggregate Wash(Rect area, float start, int fill)
    {
        var covered = Rect.MinMax(area.Min + area.Size * new Vector2(-Spill, start), area.Max + area.Size * Spill);
        return palette.Quad(covered, SkinPattern.Fade, fill, TextureTag.Pattern);
    }
}
