/*
 * Paints a starfish's skin by finding, for each texel, the point of the mesh it covers and
 * colouring that point. ColorAt turns the point into a place on its nearest arm, then passes one
 * colour through the layers from ground to knobs. Alpha travels along as height, and the layers
 * only build it up from the bare skin, so their order decides which colour lies on top. Lengths
 * here are shares of the starfish's radius.
 */
using Marindel3.Content.Sculpting;
using Marindel3.Gfx;
using Tessmar.Host.Rendering;
using static Marindel3.Content.Fish.Grain;

namespace Marindel3.Content.Starfish;

/// <summary>Paints the back of a starfish. The alpha is its relief; what rises above a half also moves the mesh, as the knobs do.</summary>
internal sealed class StarfishPainter(StarfishLook look, StarfishShape shape)
{
    private const int Size = 512;
    /// <summary>
    /// The height the other layers build on. Plates, margin and ridges add at most 0.2 to it, which
    /// keeps them below the half where the mesh starts to move; only knobs are meant to pass it.
    /// </summary>
    private const float SkinLevel = 0.1f;

    /// <summary>The rings of the mesh that carry a knob, since only a vertex can be raised.</summary>
    private static readonly int[] KnobRings = [11, 9, 7, 5, 3];

    /// <summary>
    /// X is the place along the arm and Y the relative size. AddRidges relies on the order: the
    /// innermost ring first, the disc's own knob last.
    /// </summary>
    private readonly Vector2[] knobs = [.. KnobPlaces(shape)];

    public Texture2D Paint()
    {
        Mesh mesh = StarfishGfxGenerator.GetMesh(shape.Data);
        var map = new SurfaceMap(mesh, StarfishTopology.BackTriangles(), Size);
        Color bare = look.Skin.WithAlpha(SkinLevel);
        // The two coordinates change places between the painter and the map, so swapping only one
        // pair would transpose the picture. Where the map has no point, bare skin is painted.
        return AtlasPainter.Paint(Size, Size, (new Rect(0, 0, 1, 1), (v, u) => map.At(u, v) is { } point ? ColorAt(point / look.Radius) : bare));
    }

    /// <summary>Along an arm, and the radius of each against that of the largest.</summary>
    private static IEnumerable<Vector2> KnobPlaces(StarfishShape shape)
    {
        // The base of an arm is drawn in towards the disc.
        const float BaseDrawnIn = 14f / 15;
        // Knobs shrink outwards: a reach of 0.4 gives a size of 0.95, and the tip would give 0.5.
        return KnobRings
            .Select(ring => shape.ReachOf(ring) * (ring == StarfishShape.BaseRing ? BaseDrawnIn : 1))
            .Select(reach => new Vector2(reach, 1.25f - 0.75f * reach))
            .Append(new Vector2(0, 0.7f));
    }

    /// <summary>
    /// The trim's alpha thins only its colour, not its relief. Relief is never lowered, so a level
    /// of 0 means paint alone. From 0.1 towards 0.24 at half cover gives 0.17.
    /// </summary>
    private static Color Coat(Color under, Trim trim, float cover, float level) => Color.From(
        Vector3.Lerp(under.Rgb, trim.Color.Rgb, cover * trim.Color.A), float.Lerp(under.A, MathF.Max(under.A, level), cover));

    /// <summary>
    /// Full light changes nothing. At none, each channel is multiplied by 0.6 of itself, so weak
    /// channels lose more and shadows grow richer, not grey: 0.9 becomes 0.49, but 0.2 becomes
    /// 0.02.
    /// </summary>
    private static Color Shade(Color color, float light) => Color.From(color.Rgb * Vector3.Lerp(color.Rgb * 0.6f, Vector3.One, light), color.A);

    private Color ColorAt(Vector3 point)
    {
        // The nearest arm's own measures: the flanks are unrolled, so that they get their share of the pattern.
        float angle = MathF.Atan2(point.X, point.Z);
        float arm = MathF.Round(angle / StarfishShape.ArmAngle);
        float reach = point.XZ.Length();
        Vector3 local = StarfishShape.Direction(angle - arm * StarfishShape.ArmAngle) * reach;
        // How far the point lies below the back's profile at this reach, which is how far down the
        // flank it is.
        float drop = MathF.Max(shape.HeightAt(reach) / look.Radius - point.Y, 0);
        float onArm = Ramp(look.Disc * 0.6f, look.Disc, reach);
        // X runs along the arm and Y across it, stretched away from the midline by the drop: -0.1
        // with a drop of 0.2 becomes -0.23. The stretch fades out on the disc, where neighbouring
        // arms must agree.
        var place = new Vector2(local.Z, local.X + MathF.CopySign(drop * 0.65f, local.X) * onArm);
        Vector2 unrolled = StarfishShape.Direction(arm * StarfishShape.ArmAngle).XZ * place.X
            + StarfishShape.Direction(arm * StarfishShape.ArmAngle + MathF.PI / 2).XZ * place.Y;

        // Shifting each arm by another multiple of 3 keeps the marks from repeating on every arm.
        // The rounding turns the shift off over the inner disc.
        Color color = Ground(unrolled, new Vector2(reach, place.Y + 3 * Scalar.Repeat(arm, StarfishShape.Arms) * MathF.Round(onArm)));
        color = AddPlates(color, place, reach);
        color = AddCenterAndTips(color, reach + 0.025f * Smooth(unrolled * 14, 2));
        color = AddGrain(color, unrolled);
        color = AddMargin(color, reach, point.Y, drop);
        // Left and right are folded together, since the slanted ribs are worked out for one side
        // only.
        color = AddRidges(color, place with { Y = MathF.Abs(place.Y) });
        return AddKnobs(color, place);
    }

    private Color Ground(Vector2 unrolled, Vector2 onArm) =>
        Color.From(Mark.Apply(look.Marks, look.Skin.Rgb, onArm).Color * (1 + 0.07f * Rough(unrolled * 7, 1)), SkinLevel);

    /// <summary>
    /// Relief follows grain size, so finer skin is also flatter: the default 0.018 adds at most
    /// 0.029.
    /// </summary>
    private Color AddGrain(Color color, Vector2 unrolled)
    {
        (float nearest, _, float luck) = Cells(unrolled / look.Grain, 5);
        float grain = Ramp(0.7f, 0.1f, nearest);
        return Shade(color * (1 + 0.1f * luck * grain), 0.8f + 0.2f * grain).WithAlpha(color.A + grain * look.Grain * 1.6f);
    }

    private Color AddPlates(Color color, Vector2 place, float reach)
    {
        if (look.Plates is not { } plates)
            return color;

        // Rows along the arm, set off against each other like bricks.
        Vector2 grid = new Vector2(place.X, MathF.Abs(place.Y) * 1.15f) / plates.Size;
        grid += 0.13f * new Vector2(Smooth(place * 16, 3), Smooth(place * 16, 4));
        float row = MathF.Round(grid.Y);
        // Odd rows move by half a plate. In row 0 a plate is centred at 0.5 along the grid, in row
        // 1 at 0 and 1.
        var offset = new Vector2(Scalar.Repeat(grid.X + row / 2, 1) - 0.5f, grid.Y - row);
        // Cubes instead of squares give plates a shape between a circle and a square.
        float distance = MathF.Cbrt(MathF.Pow(MathF.Abs(offset.X), 3) + MathF.Pow(MathF.Abs(offset.Y), 3));
        float radius = 0.43f * Ramp(0, look.Disc * 1.25f, reach);
        return Coat(color, plates, Ramp(radius + 0.04f, radius - 0.06f, distance), SkinLevel + 0.16f * Ramp(0.55f, 0, distance));
    }

    /// <summary>
    /// Both sizes are shares of the radius, the tips' counted inwards from the end: 0.2 blends in
    /// from 0.76 to 0.84. Neither adds relief.
    /// </summary>
    private Color AddCenterAndTips(Color color, float reach)
    {
        if (look.Center is { } center)
            color = Coat(color, center, Ramp(center.Size * 1.15f, center.Size * 0.8f, reach), 0);
        return look.Tips is { } tips ? Coat(color, tips, Ramp(1 - tips.Size * 1.2f, 1 - tips.Size * 0.8f, reach), 0) : color;
    }

    private Color AddMargin(Color color, float reach, float height, float drop)
    {
        if (look.Margin is not { } margin)
            return color;

        // 0 at the top of the back and 1 at height zero; the floor avoids dividing by zero where
        // the body has no thickness.
        float down = drop / MathF.Max(drop + height, 1e-4f);
        float start = float.Lerp(0.34f, 0.16f, reach);
        // 0 at the seams, every margin.Size along the reach, and 1 midway. The root widens the
        // plates and narrows the seams, which are darkened below.
        float plate = MathF.Sqrt(MathF.Abs(MathF.Sin(reach / margin.Size * MathF.PI)));
        float cover = Ramp(start - 0.02f, start + 0.02f, down + 0.05f * plate);
        float spine = Ramp(0.66f, 0.8f, down) * Ramp(0.75f, 0.95f, plate);
        Color plated = Color.Lerp(Coat(color, margin, cover, SkinLevel + 0.13f * plate), new Color(1, 0.98f, 0.92f, 0.3f), spine);
        return Shade(plated, 1 - 0.6f * cover * (1 - plate));
    }

    private Color AddRidges(Color color, Vector2 place)
    {
        if (look.Ridges is not { } ridges)
            return color;

        place += 0.006f * new Vector2(Smooth(place * 22, 8), Smooth(place * 22, 9));
        float distance = MathF.Abs(place.Y);
        // The midline is the first candidate, then two ribs through each knob, and the nearest
        // line wins. The slice leaves out the disc's knob, which has no ribs.
        foreach (Vector2 knob in knobs.AsSpan(0, KnobRings.Length))
        {
            // The innermost pair of ribs leans towards the neighbouring arms, which makes a ring round the disc.
            distance = MathF.Min(distance, MathF.Abs(place.X - knob.X + place.Y * (knob == knobs[0] ? 0.7f : 0.42f)));
            distance = MathF.Min(distance, MathF.Abs(place.X - knob.X - place.Y * 0.42f));
        }

        return Coat(color, ridges, Ramp(ridges.Size * 1.3f, ridges.Size * 0.7f, distance), SkinLevel + 0.14f * Ramp(ridges.Size * 1.6f, 0, distance));
    }

    private Color AddKnobs(Color color, Vector2 place)
    {
        if (look.Knobs is not { } trim)
            return color;

        foreach (Vector2 knob in knobs)
        {
            // Measured in knob radii, so 1 is the rim. Y is cleared because it holds a size, while
            // every knob sits on the midline.
            float distance = Vector2.Distance(place, knob with { Y = 0 }) / (trim.Size * knob.Y);
            float level = float.Lerp(SkinLevel, 0.5f + 0.5f * MathF.Min(knob.Y, 1), Ramp(1.6f, -0.1f, distance));
            color = Coat(Shade(color, 1 - 0.3f * Ramp(1.6f, 0.9f, distance)), trim, Ramp(1.05f, 0.85f, distance), 0);
            // Set apart from Coat, whose cover ends at 1.05 radii, so that the slope can run on to
            // 1.6 beneath the surrounding skin's colour.
            color.A = MathF.Max(color.A, level);
        }

        return color;
    }
}
