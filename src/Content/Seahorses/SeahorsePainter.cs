using Marindel3.Content.Fish;
using Marindel3.Content.Sculpting;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Seahorses;

/// <summary>Paints a seahorse's texture, whose alpha is gloss on the body and opacity on the fins, and its mask for crossing.</summary>
internal sealed class SeahorsePainter(SeahorseShape shape, SeahorseLook look)
{
    // Tall and narrow like the animal, so that texels are about square on it.
    private const int Width = 160;
    private const int Height = 1024;

    private const int FinRays = 16;
    private const float Gloss = 0.4f;
    private const float HeadLength = 0.85f;

    public Texture2D Paint() => AtlasPainter.Paint(
        Width,
        Height,
        (SeahorseAtlas.Trunk, (along, around) => Color.From(TrunkAt(along, around).Color, Gloss)),
        (SeahorseAtlas.Head, (along, around) => Color.From(HeadAt(along, around).Color, Gloss)),
        (SeahorseAtlas.Eye, (along, around) => EyePaint.At(along, around, look.Iris.Rgb, HeadAt(0.3f, around).Color)),
        (SeahorseAtlas.Thorn, (along, _) => Color.From(Tipped(look.Skin.At(0.8f).AsVector3(), along), Gloss)),
        (SeahorseAtlas.Fin, FinAt));

    /// <summary>The markings, in green.</summary>
    public Texture2D PaintMask() => AtlasPainter.Paint(
        Width / 2,
        Height / 2,
        (SeahorseAtlas.Trunk, (along, around) => new Color(0, TrunkAt(along, around).Cover, 0)),
        (SeahorseAtlas.Head, (along, around) => new Color(0, HeadAt(along, around).Cover, 0)),
        (SeahorseAtlas.Eye, (_, _) => Color.Black),
        (SeahorseAtlas.Fin, (_, _) => Color.Black));

    private Vector3 Tipped(Vector3 color, float height) =>
        Vector3.Lerp(color, look.Tips.Rgb, Grain.Ramp(0.35f, 0.85f, height) * look.Tips.A);

    /// <summary>Skin with the marks of the whole animal, and over them, as far as they reach, those of one part.</summary>
    private (Vector3 Color, float Cover) SkinAt(Vector2 place, float around, Mark[] ownMarks, float reach)
    {
        Vector3 ground = look.Skin.At(around).AsVector3() * (1 + 0.1f * Grain.Rough(place * 14, 1) + 0.06f * Grain.Smooth(place * 90, 2));
        (Vector3 color, float cover) = Mark.Apply(look.Marks, ground, place);
        (Vector3 ownColor, float ownCover) = Mark.Apply(ownMarks, color, place);
        return (Vector3.Lerp(color, ownColor, reach), MathF.Max(cover, ownCover * reach));
    }

    private (Vector3 Color, float Cover) TrunkAt(float along, float around)
    {
        // The rings crowd towards the tip of the tail, so distance grows ever more slowly along the texture.
        Section section = shape.Trunk.SectionAt(along);
        var place = new Vector2(along * (4.3f - 1.2f * along), (around - 0.5f) * (section.Start.Length() + section.Across.Length()) * 1.7f);
        (Vector3 color, float cover) = along < shape.TailStart * 0.7f
            ? SkinAt(place, around, look.HeadMarks, Grain.Ramp(0.7f, 0.4f, along / shape.TailStart))
            : SkinAt(place, around, look.TailMarks, Grain.Ramp(0.8f, 1.1f, along / shape.TailStart));

        // The plates sink between ring and ridge.
        (float ring, float ridge) = (Armour.RingAt(along), Armour.RidgeAt(around));
        float height = 1 - (1 - ring * ring) * (1 - 0.8f * ridge * ridge);
        color = color * (0.7f + 0.4f * height) + new Vector3(0.05f * height * height);
        return (Tipped(color, Grain.Ramp(0.55f, 1, ring) * Grain.Ramp(0.5f, 1, ridge)), cover);
    }

    private (Vector3 Color, float Cover) HeadAt(float along, float around)
    {
        Section section = shape.Head.SectionAt(along);
        var place = new Vector2(along * HeadLength, (around - 0.5f) * section.Start.Length() * 2.8f);
        (Vector3 color, float cover) = SkinAt(place, around, look.HeadMarks, 1);

        // The gill cover is ribbed like a fan, from behind the eye to its rim.
        Vector2 fromEye = new Vector2(along - SeahorseShape.EyePlace, around - SeahorseShape.EyeHeight) / new Vector2(0.23f, 0.5f);
        float gill = Grain.Ramp(-0.2f, -0.45f, fromEye.X) * Grain.Ramp(0.35f, 0.15f, fromEye.Y);
        float ribs = MathF.Sin(MathF.Atan2(fromEye.Y, -fromEye.X) * 22) * Grain.Ramp(1, 0.8f, fromEye.Length());
        color *= 1 + gill * (0.11f * ribs - 0.4f * Grain.Ramp(0.1f, 0, MathF.Abs(fromEye.Length() - 1)));
        color *= float.Lerp(0.65f, 1, Grain.Ramp(0.2f, 0.42f, fromEye.Length())) * float.Lerp(1, 0.2f, Grain.Ramp(0.89f, 0.94f, along));
        return (color, cover);
    }

    private Color FinAt(float along, float outwards)
    {
        float ray = Grain.Ramp(0.55f, 0.95f, MathF.Abs(2 * Scalar.Repeat(along * FinRays, 1) - 1));
        Color color = Color.From(look.Fins.At(outwards));
        float edge = Grain.Ramp(1, 0.94f, outwards + 0.05f * (1 - ray));
        return Color.From(color.Rgb * (1.05f - 0.25f * ray), float.Lerp(color.A, 0.95f, 0.6f * ray) * edge);
    }
}
