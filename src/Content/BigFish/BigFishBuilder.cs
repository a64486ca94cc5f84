/*
 * Builds a FishData in steps that lean on each other. The look's profiles become curves, with back
 * and belly flipped to the engine's y, and body, belly, mouth and head parts are derived from
 * them. FinShaper then shapes the fins for that body, BigFishPainter paints the result, and
 * PrepareAfterLoad closes the work. Having wings or not decides between the ray's and the ordinary
 * fish's form of several parts.
 */
using Finwork3;

namespace Marindel3.Content.BigFish;

/// <summary>Turns a species of the catalogue into a description for the fish engine, whose y runs downwards.</summary>
public static class BigFishBuilder
{
    private const int SpineBones = 7;
    private const float TurningCenterX = 42;
    private const float HeadLift = 4;

    public static FishData Build(string id, BigFishLook look)
    {
        (Bezier back, Bezier belly, Bezier width) =
            (Curves.Profile(look.Back, -1), Curves.Profile(look.Belly, -1), Curves.Profile(look.Width));
        // One line from the tail along the belly to the snout, then back along the top. The back's
        // first point is left out because the belly's line has just ended at the snout.
        var side = new Bezier([.. Enumerable.Reverse(belly.Points), .. back.Points[1..]]);
        // The pattern does not match null, so a look without wings gives null here, and the later
        // tests rely on that. The end of the wings is passed before their beginning.
        RayParameters? wings = look.Wings is var (from, to, ripple, trunk)
            ? new RayParameters(ripple, to, from, Curves.Profile(trunk))
            : null;
        var fish = new FishData
        {
            Name = id,
            RealSizeInCm = look.Size,
            Speed = look.Speed,
            MaxSwimAmplitude = look.Stroke.X,
            SwimWaveLength = look.Stroke.Y,
            SwimType = look.Swims,
            SpineBoneCount = SpineBones,
            SkullEndX = look.Neck,
            BodyRotateCenterX = wings is null ? TurningCenterX : (wings.WingStartX + wings.SwimStartX) / 2,
            NeckRaiseAngle = wings is null ? HeadLift : 0,
            RayParameters = wings,
            BezierSide = side,
            BezierTop = width,
            BezierDataFront = CrossSections.Create(look, back, belly, width, wings?.BezierNoWingAnim),
            BellyData = Belly(side, wings?.BezierNoWingAnim ?? width, look.Neck, look.Wings?.To ?? 78),
            Mouth = wings is null ? HeadShaper.SideMouth(look.Mouth, side) : HeadShaper.TopMouth(look.Mouth),
            UpperToothData = HeadShaper.Teeth(look.Mouth, 1),
            LowerToothData = HeadShaper.Teeth(look.Mouth, -1),
            Gills = HeadShaper.Gills(look.Gills, onUnderside: wings is not null),
            EyeData = HeadShaper.Eye(look.Eye, look.Fins.Values.Any(fin => fin.Type == BodyExtensionType.Hammerhead)),
        };

        var shaper = new FinShaper(fish);
        // One look can give several parts, so each part stays paired with its look for the
        // painter.
        List<(BodyExtensionData Part, FinLook Look)> fins = [.. look.Fins.Values.SelectMany(shaper.Shape, (fin, part) => (part, fin))];
        fish.ExtensionData = [.. fins.Select(fin => fin.Part)];
        new BigFishPainter(fish, look).Paint(fins);
        fish.PrepareAfterLoad();
        return fish;
    }

    /// <summary>A spindle a quarter deeper than the lower half of the body, and hardly wider.</summary>
    private static BellyData Belly(Bezier side, Bezier width, float from, float to)
    {
        // With a neck at 30 and no wings the spindle runs from 30 to 78, and the body is measured
        // at 54.
        float x = (from + to) / 2;
        (float bottom, float top) = (side.GetIntersectionsX(x)[0].Y, side.GetIntersectionsX(x)[^1].Y);
        // With y downwards, a bottom of 12 and a top of -8 give y = 2 and a depth of 1.25 * 10 =
        // 12.5.
        float y = (top + bottom) / 2;
        return new BellyData(
            new LineSegment(new Vector2(from, y), new Vector2(to, y)),
            new Vector2(1.25f * (bottom - y), 1.04f * width.GetIntersectionsX(x)[0].Y));
    }
}
