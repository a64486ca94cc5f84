/*
 * Builds the mesh for one sprite, choosing a single way to draw it: sliced, partly filled, rounded
 * or plain, in that order of precedence. Shown picks the sprite, Frame works out where it goes and
 * which part of it is visible, and ImageMeshes or the mesh itself adds the shape.
 */
using Tessmar.Host.Rendering;

namespace Tessmar.Host.Widgets;

/// <summary>Shows a sprite: whole, partly filled, with rounded corners, or sliced at its border. Without one it shows nothing.</summary>
public sealed class Image : Graphic
{
    private Sprite? drawn;

    public Image() => RaycastTarget = false;

    public Sprite? Sprite { get; set => SetAndResize(ref field, value); }

    /// <summary>Shown in place of <see cref="Sprite"/> while set; a control's sprite swap uses it.</summary>
    public Sprite? OverrideSprite { get; set => SetAndRebuild(ref field, value); }

    public ImageFit Fit { get; set => SetAndRebuild(ref field, value); }

    public float CornerRadius { get; set => SetAndRebuild(ref field, value); }

    public ImageFill FillMethod { get; set => SetAndRebuild(ref field, value); }

    public float FillAmount { get; set => SetAndRebuild(ref field, Scalar.Clamp01(value)); } = 1;

    protected internal override Texture? Texture => Shown is null or VectorSprite ? null : Shown.Texture;

    /// <summary>
    /// Destroying a sprite or its texture calls no setter here, so comparing with the sprite last
    /// drawn is what gets the mesh rebuilt.
    /// </summary>
    private protected override bool IsMeshOutdated => drawn != Shown;

    private Sprite? Shown => (OverrideSprite ?? Sprite) is { IsDestroyed: false, Texture.IsDestroyed: false } sprite ? sprite : null;

    protected override void OnPopulateMesh(WidgetMesh mesh)
    {
        drawn = Shown;
        if (drawn is null || FillAmount <= 0 || mesh.Rect.IsEmpty)
        {
            return;
        }

        // A sprite with a border ignores Fit, CornerRadius and any partial FillAmount.
        if (drawn.Border != default)
        {
            ImageMeshes.AddSliced(mesh, drawn, Color);
            return;
        }

        (Rect area, Rect uv) = Frame(mesh, drawn);
        // A drawing that is not tintable keeps its own colours and takes only the alpha of Color.
        Color color = drawn is VectorSprite { IsTintable: false } ? Color.White.WithAlpha(Color.A) : Color;
        if (FillAmount < 1)
        {
            ImageMeshes.AddFilled(mesh, area, uv, FillMethod, FillAmount, color);
        }
        else if (CornerRadius > 0)
        {
            ImageMeshes.AddRounded(mesh, area, uv, CornerRadius, color);
        }
        else
        {
            mesh.AddRect(area, color, uv);
        }
    }

    private (Rect Area, Rect Uv) Frame(WidgetMesh mesh, Sprite sprite)
    {
        Vector2 room = mesh.PixelSize;
        Vector2 ratios = room / sprite.Rect.Size;
        // A 200 by 200 sprite in a room of 100 by 50 pixels becomes 50 by 50 with Contain and 100
        // by 100 with Cover. At least one pixel a side keeps the division by size below from
        // meeting zero.
        Vector2 size = Vector2.Max(Vector2.One, Vector2.Round(Fit switch
        {
            ImageFit.Contain => sprite.Rect.Size * Math.Min(ratios.X, ratios.Y),
            ImageFit.Cover => sprite.Rect.Size * Math.Max(ratios.X, ratios.Y),
            _ => room,
        }));
        Rect uv = sprite is VectorSprite vector ? mesh.Atlas.Get(new VectorPicture(vector, size)).Uv : sprite.UvRect;
        // Cover can exceed the room, so area and uv are cropped alike around the centre: 100 by
        // 100 in 100 by 50 shows the middle half of the height.
        Vector2 shown = Vector2.Min(size, room);
        Vector2 shownUv = uv.Size * shown / size;
        return (mesh.FromPixels(new Rect(Vector2.Round((room - shown) / 2), shown)), new Rect(uv.Center - shownUv / 2, shownUv));
    }
}
