/*
 * Builds the body of a child from two parents by mixing their measures, curves, teeth, mouth and
 * eyes. Cross creates the child in one go, then prepares the mouth, and last checks the eye
 * against the finished jaws, since that check needs both. Cross sections are matched by their
 * position along the body, and a parent without a section at some position contributes one
 * interpolated there. A merge factor of 0 stands for the first parent and 1 for the second.
 */
namespace Finwork3;

/// <summary>Crosses the trunk and the head of two fish.</summary>
internal static class BodyCrossing
{
    /// <summary>The child has neither gills, fins nor paint yet.</summary>
    public static FishData Cross(FishData a, FishData b, MixData mix)
    {
        float factor = mix.MeshMergeFactor;
        // Mixed ahead of the child because the mouth is crossed against this same side curve.
        Bezier side = mix.Mix(a.BezierSide, b.BezierSide, MergeHint.SpecialSideView);
        var child = new FishData
        {
            RayParameters = a.RayParameters is { } first && b.RayParameters is { } second
                ? RayParameters.GetMerged(first, second, factor)
                : mix.Dominant(a, b).RayParameters,
            RealSizeInCm = mix.Mix(a.RealSizeInCm, b.RealSizeInCm),
            MaxSwimAmplitude = mix.Mix(a.MaxSwimAmplitude, b.MaxSwimAmplitude),
            SwimWaveLength = mix.Mix(a.SwimWaveLength, b.SwimWaveLength),
            NeckRaiseAngle = mix.Mix(a.NeckRaiseAngle, b.NeckRaiseAngle),
            SkullEndX = mix.Mix(a.SkullEndX, b.SkullEndX),
            BodyRotateCenterX = mix.Mix(a.BodyRotateCenterX, b.BodyRotateCenterX),
            Speed = mix.Mix(a.Speed, b.Speed),
            SpineBoneCount = Scalar.RoundToInt(mix.Mix(a.SpineBoneCount, b.SpineBoneCount)),
            BezierSide = side,
            BezierTop = mix.Mix(a.BezierTop, b.BezierTop, MergeHint.Precise),
            BezierDataFront = CrossSections(a.BezierDataFront, b.BezierDataFront, mix),
            BellyData = BellyData.GetMerged(a.BellyData, b.BellyData, factor),
            UpperToothData = ToothData.GetMerged(a.UpperToothData, b.UpperToothData, factor),
            LowerToothData = ToothData.GetMerged(a.LowerToothData, b.LowerToothData, factor),
            Mouth = MouthCrossing.Cross(a, b, side, mix),
            EyeData = CrossEyes(a, b, mix),
        };
        // Needs the child with its curves already set, so it cannot be part of the initializer
        // above.
        child.Mouth.PrepareAfterLoad(child);
        if (child.MouthData is { } mouth)
            MoveOutOfJaws(child.EyeData, mouth);
        return child;
    }

    /// <summary>The child has a section wherever either parent has one.</summary>
    private static FrontBezierData[] CrossSections(FrontBezierData[] a, FrontBezierData[] b, MixData mix) =>
    [
        .. a.Concat(b.Where(theirs => !a.Any(ours => ours.Position.IsClose(theirs.Position))))
            .Select(section => section.Position)
            .Order()
            .Select(x => new FrontBezierData(mix.Mix(SectionAt(a, x), SectionAt(b, x)), x)),
    ];

    /// <summary>
    /// Between two sections the shape is merged by how far x lies between them. With parents that
    /// have sections at 0.2 and 0.5, and at 0.5 and 0.8, the child gets 0.2, 0.5 and 0.8, and each
    /// parent is asked for a shape at all three.
    /// </summary>
    private static Bezier SectionAt(FrontBezierData[] sections, float x) => FrontBezierData.Blend(sections, x) switch
    {
        { BezierB: { } second } between => Bezier.GetMerged(between.BezierA, second, between.MergeFactor),
        var one => one.BezierA,
    };

    /// <summary>
    /// A hammerhead's own inside amount is not used when the other parent is none; the other's is
    /// taken unmixed. If both are hammerheads, the second parent's counts. Otherwise negative
    /// amounts count as 0 before mixing, so -0.2 and 0.4 mix as 0 and 0.4.
    /// </summary>
    private static BodyEyeData CrossEyes(FishData a, FishData b, MixData mix) => new()
    {
        Center = Vector2.Lerp(a.EyeData.Center, b.EyeData.Center, mix.MeshMergeFactor),
        Radius = mix.Mix(a.EyeData.Radius, b.EyeData.Radius),
        EyeBallRadius = mix.Mix(a.EyeData.EyeBallRadius, b.EyeData.EyeBallRadius),
        InsideAmount = a.IsHammerhead ? b.EyeData.InsideAmount
            : b.IsHammerhead ? a.EyeData.InsideAmount
            : mix.Mix(MathF.Max(0, a.EyeData.InsideAmount), MathF.Max(0, b.EyeData.InsideAmount)),
    };

    /// <summary>An eye that the opening mouth would tear at is moved back.</summary>
    private static void MoveOutOfJaws(BodyEyeData eye, BodyMouthData mouth)
    {
        // The eye needs twice its radius of free space around its centre.
        float margin = 2 * eye.Radius;
        Vector2[] around = [Vector2.Zero, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        // Tests the centre and four points at the margin's distance; the eye stays where it is
        // only if the jaws pull at none of the five.
        if (around.All(direction => mouth.GetPullOfJaws(new Vector3(eye.Center + direction * margin, 0)) is null))
            return;

        // Where the jaw line does not meet the height of the eye, 0 stands in, and the maximum
        // keeps the eye from moving forward.
        float Clear(LineSegment line) => MathF.Max(eye.Center.X, line.GetIntersectionY(eye.Center.Y)?.X ?? 0);
        // With the eye at 1.0, a radius of 0.1 and jaw lines that cross its height at 1.15 and
        // 1.05, the new X is 1.15 + 0.2 = 1.35.
        eye.Center = eye.Center with { X = MathF.Max(Clear(mouth.LineUpperMouthAnimation), Clear(mouth.LineLowerMouthAnimation)) + margin };
    }
}
