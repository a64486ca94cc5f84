/*
 * Computes the colour of each part of the atlas from two coordinates, along and around, which
 * AtlasPainter hands to the function paired with that part's rectangle. Those functions turn the
 * coordinates into places on the body by the same formulas as TurtleShape's patches, which keeps
 * the paint in register with the mesh. The shell is patterned by Scute, head and jaw share FaceAt,
 * and bare skin comes from SkinAt.
 */
using Marindel3.Content.Fish;
using Marindel3.Content.Sculpting;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Turtles;

/// <summary>Paints a turtle's texture: colour with the small relief shaded in, and gloss in the alpha channel.</summary>
internal sealed class TurtlePainter(TurtleShape shape)
{
    private const int Size = 768;
    private const float SkinGloss = 0.35f;
    private const float HeadRadius = 0.075f;

    /// <summary>
    /// The alpha of Gums and Horn is gloss, since they are output directly; in colours passed to
    /// Over it means cover instead.
    /// </summary>
    private static readonly Color Gums = Color.Hex(0xb8686a, 0.6f);
    private static readonly Color Horn = Color.Hex(0xd8cca0, 0.6f);

    private readonly TurtleLook look = shape.Look;
    private readonly ShellLook shell = shape.Look.Shell;

    /// <summary>
    /// The back takes 1 - along because its mesh patch does too; changing only one of them would
    /// lay the pattern on back to front.
    /// </summary>
    public Texture2D Paint() => AtlasPainter.Paint(
        Size,
        Size,
        (TurtleAtlas.Back, (along, around) => BackAt(ShellShape.DiscPoint(1 - along, around))),
        (TurtleAtlas.Belly, (along, around) => BellyAt(ShellShape.DiscPoint(along, around))),
        (TurtleAtlas.Head, HeadAt),
        (TurtleAtlas.Jaw, JawAt),
        (TurtleAtlas.Arm, (along, around) => LimbAt(shape.Arm, along, around)),
        (TurtleAtlas.Leg, (along, around) => LimbAt(shape.Leg, along, around)),
        (TurtleAtlas.Tail, (along, around) => Color.From(SkinAt(new Vector2(along * 0.25f, around * 0.1f), around, 0.4f), SkinGloss)),
        (TurtleAtlas.Eye, (along, around) => EyePaint.At(along, around, look.Iris.Rgb, look.Skin.At(0.3f).AsVector3())),
        (TurtleAtlas.Claw, (along, _) => Color.Lerp(Color.From(look.Skin.At(0)), Horn, along * 1.5f)));

    /// <summary>
    /// Cover is multiplied by the paint's own alpha, so an Ear or BellyBlotch that a look leaves
    /// unset, with alpha 0, changes nothing.
    /// </summary>
    private static Vector3 Over(Vector3 ground, Color paint, float cover) => Vector3.Lerp(ground, paint.Rgb, cover * paint.A);

    private Color BackAt(Vector2 point)
    {
        Scute scute = Scute.OnBack(point);
        // Growth and direction from the oldest part become pattern coordinates, shifted by the
        // index so that each plate gets its own stretch of the pattern: plate 2 covers x from 2 to
        // 2.2 and y about 6.
        var polar = new Vector2(scute.Growth * 0.2f + scute.Index, MathF.Atan2(scute.Offset.Y, scute.Offset.X) * 0.1f + 3 * scute.Index);
        Vector3 color = shell.Scutes.At(scute.Growth).AsVector3() * (0.92f + 0.16f * Grain.Hash(scute.Index, 0));
        color = Mark.Apply(shell.ScuteMarks, color, polar).Color;
        color = Mark.Apply(shell.Marks, color, point * new Vector2(0.5f, 0.45f)).Color;

        // Growth rings crowd towards the seam, and the plate rounds down into it.
        float rings = MathF.Sin(scute.Margin * 210 + 2 * Grain.Smooth(point * 9, 2)) * Grain.Ramp(0.13f, 0.02f, scute.Margin);
        color *= (1 + 0.07f * rings + 0.09f * Grain.Rough(point * 45, 3)) * float.Lerp(0.62f, 1, Grain.Ramp(0, 0.04f, scute.Margin));
        // Ramp climbs from 0 at its first bound to 1 at its second, so reversed bounds make it
        // fall: the seam is full within 0.004 of the plate's edge and gone by 0.011.
        float seam = Grain.Ramp(0.011f, 0.004f, scute.Margin);
        color = Over(Over(color, shell.Seams, seam), shell.Rim, Grain.Ramp(0.975f, 0.997f, point.Length()));
        // A full seam keeps only a fifth of the gloss, which makes the grooves look dull between
        // shiny plates.
        return Color.From(color, (0.85f + 0.12f * rings) * (1 - 0.8f * seam));
    }

    private Color BellyAt(Vector2 point)
    {
        Scute scute = Scute.OnBelly(point);
        Vector3 color = shell.Belly.Rgb * (1 + 0.06f * Grain.Rough(point * 14, 4));
        color = Over(color, shell.BellyBlotch, Grain.Ramp(0.6f, 0.48f, scute.Growth + 0.12f * Grain.Smooth(point * 12, 5)));
        color *= float.Lerp(0.6f, 1, Grain.Ramp(0.002f, 0.02f, scute.Margin));

        // Between the rim and the breastplate, fore and aft of the bridge, lies the soft skin that the limbs come out of.
        float radius = point.Length();
        // The three factors must all hold. At (0.6, 0.6) the radius is 0.85 and the result is 1,
        // soft skin; at (0, 0.8) the first factor is 0, so the bridge stays plated.
        float soft = Grain.Ramp(0.38f, 0.46f, MathF.Abs(point.X)) * Grain.Ramp(0.7f, 0.75f, radius) * Grain.Ramp(0.95f, 0.91f, radius);
        return Color.From(Vector3.Lerp(color, SkinAt(point / 2, 0.6f, 0.4f) * 0.6f, soft), 0.45f);
    }

    private Color HeadAt(float along, float around)
    {
        float lowest = TurtleShape.LowestAngle(along);
        // The first fifth of the way round is the roof of the mouth, but only beyond the hinge,
        // where the lowest angle has risen towards the lip. Stopping 0.03 early leaves the lip's
        // edge skin-coloured.
        if (around < TurtleShape.Palate - 0.03f && lowest > TurtleShape.LipAngle / 2)
            return Gums;

        float angle = TurtleShape.HeadAngle(along, around);
        Vector3 color = FaceAt(along, angle);
        // Distance in units of the ellipse's radii, so 1 is its outline; socket and nostril are
        // measured likewise.
        float ear = new Vector2((along - 0.5f) / 0.1f, (angle - TurtleShape.EyeAngle) / 0.24f).Length();
        color = Over(color, look.Ear, Grain.Ramp(1, 0.8f, ear));

        float socket = new Vector2((along - TurtleShape.EyePlace) / 0.065f, (angle - TurtleShape.EyeAngle) / 0.5f).Length();
        float nostril = new Vector2((along - 0.9f) / 0.035f, (angle - 2.5f) / 0.3f).Length();
        // The second factor is 0 along the neck, where the lowest angle is 0, so no lip line is
        // drawn down the throat.
        float lip = Grain.Ramp(0.12f, 0.02f, angle - lowest) * Grain.Ramp(0.6f, 1, lowest / TurtleShape.LipAngle);
        color *= float.Lerp(0.55f, 1, Grain.Ramp(0.7f, 1.15f, socket)) * float.Lerp(0.15f, 1, Grain.Ramp(0.6f, 1, nostril));
        color *= 1 - 0.7f * lip;
        return Color.From(color, SkinGloss);
    }

    /// <summary>
    /// On the jaw the inside of the mouth comes last, not first as on the head. The rest is
    /// converted to head coordinates, so the skin runs on from throat to jaw.
    /// </summary>
    private Color JawAt(float along, float around) => around > 1 - TurtleShape.Palate + 0.04f
        ? Gums
        : Color.From(FaceAt(TurtleShape.JawPlace(along), TurtleShape.JawAngle(around)), SkinGloss);

    /// <summary>Fine wrinkled skin on the neck, large plates on the skull, horn at the beak.</summary>
    private Vector3 FaceAt(float along, float angle)
    {
        // Both coordinates are lengths on the model, which keeps scales in proportion; half a
        // turn, at a nominal radius of 0.075, is about 0.24.
        var place = new Vector2(shape.Head.SectionAt(along).Center.X + 0.06f * Grain.Ramp(0.7f, 1, along), angle * HeadRadius);
        float underside = 1 - angle / MathF.PI;
        float skull = Grain.Ramp(0.38f, 0.44f, along) * Grain.Ramp(0.9f, 1.2f, angle);
        float wrinkles = 1 - 0.16f * MathF.Abs(MathF.Sin(along * 55 + 2 * Grain.Smooth(place * 30, 6))) * Grain.Ramp(0.46f, 0.34f, along);
        // Two finished skins are blended, because sliding the scale size from one to the other
        // would stretch the scales in between.
        Vector3 color = Vector3.Lerp(SkinAt(place, underside, 0.35f) * wrinkles, SkinAt(place, underside * 0.6f, 0.9f), skull);
        color = Over(color, look.Beak, Grain.Ramp(0.66f, 0.74f, along) * Grain.Ramp(1.95f, 1.65f, angle));
        return color * float.Lerp(0.45f, 1, Grain.Ramp(0.08f, 0.25f, along));
    }

    private Color LimbAt(Tube limb, float along, float around)
    {
        Section section = limb.SectionAt(along);
        (float sideways, float upwards) = MathF.SinCos(around * MathF.Tau);
        // Upper and lower side share the same sideways value, so the pattern meets without a break
        // at both edges and where around wraps from 1 to 0.
        var place = new Vector2(
            along * Vector3.Distance(limb.CenterOf(0), limb.CenterOf(TurtleLook.LimbStations - 1)), sideways * section.Across.Length());
        float underside = 0.42f - 0.42f * upwards;
        // Beyond the shoulder the underside is squared, which carries the upper colour further
        // round: at the limb's edge 0.42 becomes 0.18.
        Vector3 color =
            Vector3.Lerp(SkinAt(place, underside + 0.15f, 0.45f), SkinAt(place, underside * underside, 1), Grain.Ramp(0.26f, 0.36f, along));
        // The cosine is lightest at sideways 0, 0.4 and 0.8 to either side, just where TurtleShape
        // sets the five toes, and darkest between them. Limbs without claws get no webs.
        float webs = look.Claws > 0 ? Grain.Ramp(0.6f, 0.8f, along) * (0.5f - 0.5f * MathF.Cos(sideways * MathF.Tau * 2.5f)) : 0;
        return Color.From(color * (1 - 0.35f * webs) * float.Lerp(0.5f, 1, Grain.Ramp(0.1f, 0.3f, along)), SkinGloss);
    }

    private Vector3 SkinAt(Vector2 place, float underside, float scaleSize)
    {
        (float nearest, float second, float luck) = Grain.Cells(place / (look.ScaleSize * scaleSize), 11);
        Vector3 color = Mark.Apply(look.Marks, look.Skin.At(underside).AsVector3(), place).Color;
        color *= (0.85f + 0.35f * luck) * (1.12f - 0.4f * nearest);
        // The two distances are equal on the border between scales, so a small difference marks a
        // seam. They are measured in scale sizes, so finer scales get thinner seams.
        return Over(color, look.Seams, Grain.Ramp(0.13f, 0.04f, second - nearest));
    }
}
