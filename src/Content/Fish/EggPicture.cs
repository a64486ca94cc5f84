/*
 * Draws the egg thumbnail by computing a colour for each uv, through a factory given to the
 * resource table. Register rescales uv so that the bead's centre is 0 and its edge has length 1.
 * ColorAt then covers one pigment layer by layer, so later layers hide earlier ones.
 */
using Marindel3.Gfx;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Fish;

/// <summary>The thumbnail of any egg: a bead of amber jelly with a curled embryo in it.</summary>
public static class EggPicture
{
    private const int Size = 256;
    private const float Radius = 0.4f;

    /// <summary>
    /// Thickest at its first point, 0.26 against 0.02 at the last, so the head lies where Eye sits.
    /// </summary>
    private static readonly Contour Embryo = new(
        new Outline("-0.28,0.12 0.05,0.36 0.45,0.2 0.52,-0.22 0.2,-0.52").Flatten(), along => 0.02f + 0.24f * MathF.Pow(1f - along, 1.6f));

    private static readonly Vector2 Eye = new(-0.3f, 0.14f);
    private static readonly Vector2 Yolk = new(0.02f, -0.1f);
    private static readonly Vector2 Glint = new(-0.4f, 0.62f);

    public static void Register() =>
        Resources.Register(Thumbnails.EggPath, () => Texture2D.Generate(Size, Size, uv => ColorAt((uv - new Vector2(0.5f)) / Radius)));

    private static Color ColorAt(Vector2 point)
    {
        float rim = Grain.Ramp(0.55f, 1f, point.Length());
        var jelly = new Pigment(Vector4.Lerp(new Vector4(1f, 0.88f, 0.62f, 0.7f), new Vector4(1f, 0.66f, 0.22f, 1f), rim));
        jelly.Shade(0.3f * point.Y * rim);
        jelly.Cover(new Vector3(1f, 0.6f, 0.14f), Grain.Ramp(0.36f, 0.26f, Vector2.Distance(point, Yolk)));
        jelly.Cover(new Vector3(0.85f, 0.42f, 0.2f), 0.85f * Grain.Ramp(0.03f, -0.05f, Embryo.Distance(point)));
        jelly.Cover(new Vector3(0.95f, 0.9f, 0.8f), Grain.Ramp(0.14f, 0.12f, Vector2.Distance(point, Eye)));
        // The pupil must follow the larger, paler disc at the same centre, or it would be covered.
        jelly.Cover(new Vector3(0.08f, 0.05f, 0.05f), Grain.Ramp(0.1f, 0.085f, Vector2.Distance(point, Eye)));
        jelly.Cover(Vector3.One, 0.9f * Grain.Ramp(0.2f, 0.08f, Vector2.Distance(point, Glint)));
        return Color.From(jelly.Color, Math.Max(jelly.Opacity, 0.9f) * Grain.Ramp(1f, 0.98f, point.Length()));
    }
}
