/*
 * Fills a species' appearance record with numbers computed from its shape, while the name and the
 * mesh and texture paths are set afterwards by FishGenerator. Build copies the plain traits from
 * the look, then passes the record to three setters, each of which writes its own group of
 * properties. Shape measurements are in body units, in which a fish is BodyShape.Length long, so
 * bounds and colliders are multiplied by Size over that length.
 */
using Marindel3.Gfx;

namespace Marindel3.Content.Fish;

/// <summary>Derives the skeleton, the colliders and the way of moving of a species from its shape.</summary>
internal static class FishRecordBuilder
{
    /// <summary>The spine bone, near the deepest part of the body, that is the origin of the fish object.</summary>
    private const int CenterBone = 5;
    private const int AlongX = 0;

    public static FishGfxData Build(FishShape shape)
    {
        FishLook look = shape.Look;
        var data = new FishGfxData
        {
            SwimType = look.Swims,
            SocialType = look.Social,
            BadassValue = look.Boldness,
            Shininess = look.Shininess,
            RendererBounds = BoundsOf(shape),
        };
        SetSkeleton(data, new FishPose(shape));
        SetMovement(data, shape);
        SetColliders(data, shape);
        return data;
    }

    private static Bounds BoundsOf(FishShape shape)
    {
        float reachSideways = shape.Look.Width + 10f;
        // Every outline point is put at the positive sideways limit, and the single point at the
        // negative limit below stretches the box to the other side. The margin of 10 is in body
        // units, so it grows with the fish.
        IEnumerable<Vector3> outline = shape.Fins.SelectMany(fin => fin.Edge).Select(point => new Vector3(point, reachSideways));
        Bounds bounds = Bounds.Around([.. outline, .. shape.Body.Grid.Cast<Vector3>(), new Vector3(0f, 0f, -reachSideways)]);
        float scale = shape.Look.Size / BodyShape.Length;
        return new Bounds(bounds.Center * scale, bounds.Size * scale);
    }

    private static void SetSkeleton(FishGfxData data, FishPose pose)
    {
        float[] links = [.. pose.Locals(FishSkeleton.Root + 1, FishSkeleton.SpineCount).Select(position => position.X)];
        data.SpineCenterBoneIdx = CenterBone;
        // The root goes back by the sum of the first six links, which brings the bone at the end
        // of the sixth to x = 0. With links of 2 each, the root would start at -12. The spine
        // therefore needs at least CenterBone + 1 links.
        data.SpineBonesPos = [-links[..(CenterBone + 1)].Sum(), .. links];
        data.BackFinBonesPos = pose.Locals(FishSkeleton.BackFin, FishSkeleton.BackFinCount);
        data.BackFinBonesZAngle = pose.ZAngles(FishSkeleton.BackFin, FishSkeleton.BackFinCount);
        data.AnalFinBonesPos = pose.Locals(FishSkeleton.AnalFin, FishSkeleton.AnalFinCount);
        data.AnalFinBonesZAngle = pose.ZAngles(FishSkeleton.AnalFin, FishSkeleton.AnalFinCount);
        data.TailFinBonesPos = pose.Locals(FishSkeleton.TailFin, FishSkeleton.TailFinCount);
        data.BellyBonesPos = pose.Locals(FishSkeleton.Belly, FishSkeleton.BellyCount);
        (data.LowerJarBonePos, data.UpperJarBonePos) = (pose.Local(FishSkeleton.LowerJaw), pose.Local(FishSkeleton.UpperJaw));
        (data.LeftEyeBonePos, data.RightEyeBonePos) = Pair(FishSkeleton.Eyes);
        (data.LeftGillBonePos, data.RightGillBonePos) = Pair(FishSkeleton.Gills);
        (data.LeftPelvicBonePos, data.RightPelvicBonePos) = Pair(FishSkeleton.Pelvics);
        data.LeftPectoralFinBonesPos = pose.Locals(FishSkeleton.Pectorals, FishSkeleton.PectoralCount);
        data.RightPectoralFinBonesPos = pose.Locals(FishSkeleton.MirrorOf(FishSkeleton.Pectorals), FishSkeleton.PectoralCount);

        (Vector3, Vector3) Pair(int leftBone) => (pose.Local(leftBone), pose.Local(FishSkeleton.MirrorOf(leftBone)));
    }

    private static void SetMovement(FishGfxData data, FishShape shape)
    {
        // Small fish beat faster, deep bodies flex less, and long fins swing less far than short ones.
        float depth = shape.Body.Top(45f) - shape.Body.Bottom(45f);
        data.SwimWaveLength = 13f;
        // Size 25 gives 16 and size 100 gives 8: four times the size halves the beat.
        data.SwimFrequency = 80f / MathF.Sqrt(shape.Look.Size);
        // Depth is in body units, so this depends on proportions and not on Size. A depth of 50 is
        // halfway between 20 and 80 and gives 0.13.
        data.SwimAmplitude = float.Lerp(0.17f, 0.09f, Scalar.InverseLerp(20f, 80f, depth));

        data.MinEyeAngle = new Vector2(-7f, -5f);
        data.MaxEyeAngle = new Vector2(7f, 5f);
        data.MaxLowerJawAngle = 17f;
        data.MaxUpperJawAngle = -4f;
        data.MaxGillAngle = 7f;
        data.MaxBellyZScale = 0.25f;
        data.MaxBellyYDisplace = 0.022f * shape.Look.Size;

        data.BackFinUpDownDeltaStart = data.AnalFinUpDownDeltaStart = 14f;
        data.BackFinUpDownDeltaEnd = data.AnalFinUpDownDeltaEnd = 5f;
        data.BackFinSoftness = data.AnalFinSoftness = 2f;
        data.BackFinInnerMovementPhaseRange = data.AnalFinInnerMovementPhaseRange = -6f;
        data.MaxBackFinLeftRightInnerAngle = RippleAngle(shape.Dorsal);
        data.MaxAnalFinLeftRightInnerAngle = RippleAngle(shape.Anal);
        data.TailFinInnerMovementPhaseRange = 4f;
        data.MaxTailFinLeftRightInnerAngle = RippleAngle(shape.Tail) * 1.5f;

        data.PelvicFinUpDownDelta = 20f;
        data.PelvicFinSoftness = 1f;
        data.PelvicFinBaseXAngle = 16f;
        data.PectoralMinAngle = 8f;
        // A fin of reach 15 with no roll gets 8 * 7 = 56; a roll of 60 degrees halves that to 28.
        data.PectoralRange = RippleAngle(shape.Pectoral) * 7f * MathF.Cos(shape.Look.Pectoral.Roll * Scalar.Deg2Rad);
        data.PectoralSoftness = 0.6f;
    }

    /// <summary>
    /// Takes the longest column of the fin, in body units: reach 15 gives 8 degrees, 37.5 gives 5.5
    /// and 60 gives 3. The fin's sheet must have at least one column, because Max throws on an
    /// empty sequence.
    /// </summary>
    private static float RippleAngle(FinShape fin) =>
        float.Lerp(8f, 3f, Scalar.InverseLerp(15f, 60f, Enumerable.Range(0, fin.Sheet.Columns).Max(column => fin.ReachOf(column))));

    /// <summary>
    /// The fish bumps into things with a sphere, and feels them coming with three capsules along its back, middle and belly.
    /// </summary>
    private static void SetColliders(FishGfxData data, FishShape shape)
    {
        float size = shape.Look.Size;
        float top = shape.Body.Top(45f) * size / BodyShape.Length;
        float bottom = shape.Body.Bottom(45f) * size / BodyShape.Length;
        float middle = (top + bottom) / 2f;
        // The radius is half the body's depth but at least 0.24 of the size, so a slender fish
        // keeps a usable sphere. At size 50 with a scaled depth of 10, the floor of 12 wins over
        // 5.
        data.Collider = new FishGfxData.SColliderData(Math.Max((top - bottom) / 2f, 0.24f * size), new Vector3(-0.12f * size, middle, 0f));
        data.Trigger1 = new FishGfxData.CColliderData(AlongX, 0.22f * size, new Vector3(-0.1f * size, middle, 0f), 1.4f * size);
        data.Trigger2 = new FishGfxData.CColliderData(AlongX, 0.15f * size, new Vector3(0f, top, 0f), 0.8f * size);
        // Copies the back capsule and moves only its centre, so a change to Trigger2's radius or
        // length reaches the belly too.
        data.Trigger3 = data.Trigger2 with { Center = new Vector3(0f, bottom, 0f) };
        data.Projector = new FishGfxData.ProjectorData(Vector3.Zero, FarClipPlane: 20f, AspectRatio: 2.6f, OrthographicSize: 0.28f * size);
    }
}
