/*
 * Draws a styled rectangle as layers from back to front: shadow, lip, fill, gloss and border.
 * OnPopulateMesh works in whole pixels from the bottom left and narrows one box as it goes, so the
 * order of the steps decides both what covers what and where each layer lies. Each layer pairs a
 * RoundedMask with a gradient, and AddLayer fetches the mask from the atlas, stretches it by way
 * of Slices and converts the pieces back from pixels.
 */
namespace Tessmar.Host.Widgets;

/// <summary>A rounded rectangle with gradient, border and shadow. <see cref="Graphic.Color"/> tints all of it.</summary>
public sealed class Shape : Graphic
{
    /// <summary>
    /// One instance can serve as the default of every shape because a style's properties are set
    /// only at initialisation. Its white fill shows the tint unchanged.
    /// </summary>
    private static readonly ShapeStyle Plain = new() { Fill = Color.White };

    public ShapeStyle Style { get; set => SetAndRebuild(ref field, value); } = Plain;

    /// <summary>The style whose colours a transition comes from.</summary>
    public ShapeStyle? BlendStyle { get; set => SetAndRebuild(ref field, value); }

    /// <summary>How much of the colours are still those of <see cref="BlendStyle"/>.</summary>
    public float BlendShare { get; set => SetAndRebuild(ref field, value); }

    protected override void OnPopulateMesh(WidgetMesh mesh)
    {
        // The origin is at the bottom, so taking the sink from the height lowers the top and
        // leaves the bottom in place.
        var box = new Rect(Vector2.Zero, mesh.PixelSize - new Vector2(0, Pixels(mesh, Style.Sink)));
        if (box.IsEmpty)
        {
            return;
        }

        // Only colours are blended. Sizes, and whether a layer is drawn at all, come from Style,
        // so a shadow that only BlendStyle has does not appear.
        ShapeStyle other = BlendStyle ?? Style;
        float radius = Style.Radius * mesh.PixelsPerUnit;
        if (Style.Shadow.Blur > 0)
        {
            var shadow = RoundedMask.For(
                box.Size, radius, Style.Corners, blur: Pixels(mesh, Style.Shadow.Blur), drop: Pixels(mesh, Style.Shadow.Drop));
            AddLayer(mesh, box, shadow, Mix(Style.Shadow.Color, other.Shadow.Color));
        }

        if (Style.LipHeight > 0)
        {
            // The lip stops short of the top, where it would show as a dark fringe around the face.
            float lip = Math.Min(Pixels(mesh, Style.LipHeight), box.Height - 1);
            // With a height of 40 and a lip of 4, the lip layer spans 0 to 36 and the face 4 to
            // 40, so 4 pixels of lip stay visible below.
            box = box with { Height = box.Height - lip };
            AddLayer(mesh, box, RoundedMask.For(box.Size, radius, Style.Corners), Mix(Style.Lip, other.Lip));
            box = box with { Y = lip };
        }

        AddLayer(mesh, box, RoundedMask.For(box.Size, radius, Style.Corners), Mix(Style.Fill, other.Fill));
        if (Style.Gloss > 0)
        {
            AddGloss(mesh, box, radius);
        }

        if (Style.BorderWidth > 0)
        {
            // A border thinner than a pixel is widened to one; a wider one keeps its fraction.
            var border = RoundedMask.For(box.Size, radius, Style.Corners, Math.Max(1, Style.BorderWidth * mesh.PixelsPerUnit));
            AddLayer(mesh, box, border, Mix(Style.Border, other.Border));
        }
    }

    /// <summary>
    /// Rounds up to whole pixels, so any positive length gets at least one.
    /// </summary>
    private static float Pixels(WidgetMesh mesh, float length) => MathF.Ceiling(length * mesh.PixelsPerUnit);

    private Gradient Mix(Gradient own, Gradient other) => (BlendShare > 0 ? Gradient.Lerp(own, other, BlendShare) : own) * Color;

    private void AddGloss(WidgetMesh mesh, Rect face, float radius)
    {
        // The radius shrinks by the same inset as the box, which keeps the sheen's corners
        // concentric with the face's. Of the tint it takes only the alpha, and so stays white.
        float inset = Pixels(mesh, 3);
        Rect box = face.Inflate(-inset);
        if (!box.IsEmpty)
        {
            Color sheen = Color.White.WithAlpha(Style.Gloss * Color.A);
            AddLayer(mesh, box, RoundedMask.For(box.Size, Math.Max(0, radius - inset), Style.Corners), new(sheen, sheen.WithAlpha(0)));
        }
    }

    /// <summary>Stretches the mask over the box in up to nine pieces. A hollow mask leaves the middle undrawn.</summary>
    private static void AddLayer(WidgetMesh mesh, Rect box, RoundedMask mask, Gradient colors)
    {
        if (!colors.IsVisible)
        {
            return;
        }

        // An invisible layer has returned by now, so no mask is requested for it.
        AtlasEntry entry = mesh.Atlas.Get(mask);
        Rect target = box.Inflate(mask.Margin);
        var columns = new Slices(target.Width, entry.Box.Width);
        var rows = new Slices(target.Height, entry.Box.Height);
        Vector2 texel = entry.Uv.Size / Vector2.Max(Vector2.One, entry.Box.Size);
        for (int row = 0; row < rows.Count; row++)
        {
            for (int column = 0; column < columns.Count; column++)
            {
                // Index 1 exists only on a stretched axis, so a hollow mask loses its middle only
                // when both axes are stretched.
                if (mask.IsHollow && row == 1 && column == 1)
                {
                    continue;
                }

                (Slices.Piece x, Slices.Piece y) = (columns[column], rows[row]);
                var piece = new Rect(target.X + x.Start, target.Y + y.Start, x.Length, y.Length);
                var uv = new Rect(
                    entry.Uv.Min + new Vector2(x.Source, y.Source) * texel, new Vector2(x.SourceLength, y.SourceLength) * texel);
                // Colours are measured along the box, not the target, so a shadow's margin reaches
                // outside 0 to 1: 10 pixels around a height of 40 run from -0.25 to 1.25.
                mesh.AddRect(
                    mesh.FromPixels(piece), colors.At((piece.YMax - box.Y) / box.Height), colors.At((piece.Y - box.Y) / box.Height), uv);
            }
        }
    }

    /// <summary>One axis of a stretched mask: its two halves, and between them its middle drawn out.</summary>
    private readonly struct Slices(float length, float source)
    {
        public int Count => length > source ? 3 : 1;

        /// <summary>
        /// A length of 100 and a source of 18 give pieces of 9, 82 and 9. The middle has no source
        /// length: it repeats the texture at 9, the mask's center line. When the length does not
        /// exceed the source, one piece takes the whole mask.
        /// </summary>
        public Piece this[int index] => (Count, index) switch
        {
            (1, _) => new Piece(0, length, 0, source),
            (_, 0) => new Piece(0, source / 2, 0, source / 2),
            (_, 1) => new Piece(source / 2, length - source, source / 2, 0),
            _ => new Piece(length - source / 2, source / 2, source / 2, source / 2),
        };

        public readonly record struct Piece(float Start, float Length, float Source, float SourceLength);
    }
}
