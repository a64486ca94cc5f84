/*
 * Breeds two ordinary fish: it counts the distinct shapes between them, mixes their meshes and
 * builds the child's data. GetMixedMesh and GetMixedData scale the merge amount by the same
 * MaxBlend, so the child's bones sit where its mixed mesh expects them; changing one alone would
 * pull the two apart. The child gets no texture or mesh paths: its TexData recipe stands in for
 * the textures, and its mesh comes from mixing the parents' meshes. Shape comparison reads the
 * mesh resources directly, so neither parent has to be loaded first.
 */
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

public sealed partial class FishGfxData
{
    /// <summary>A bred fish is never more than halfway from parent A to parent B.</summary>
    private const float MaxBlend = 0.5f;

    /// <summary>
    /// Indices into OptimizedVertices. They mean the same spot on every fish only while all fish
    /// meshes share one vertex order, so a change to that order must be carried over here and to
    /// CheckVertices.
    /// </summary>
    private const int Snout = 0;
    private const int TailBaseTop = 12;
    private const int TailBaseBottom = 196;
    /// <summary>
    /// Both limits apply to the sum over all eleven check vertices, in body lengths, not to a mean.
    /// A sum of 1 is about 0.09 body lengths per vertex, a sum of 6 about 0.55, so adding or
    /// removing check vertices shifts what the limits mean.
    /// </summary>
    private const float SimilarShapeDistance = 1f;
    private const float UnlikeShapeDistance = 6f;

    /// <summary>The vertices of the common mesh that are compared to tell how unlike two shapes are.</summary>
    public static ReadOnlySpan<int> CheckVertices => [Snout, TailBaseTop, 19, 23, TailBaseBottom, 203, 207, 282, 289, 303, 318];

    /// <summary>How many distinct shapes lie between two fish: 1 to 3, or 0 when one of them has no mesh.</summary>
    public static int GetShapeVariationsCount(FishGfxData a, FishGfxData b)
    {
        // A fish made by GetMixedData has no mesh path, so a pair with a bred parent ends here
        // with 0 as well.
        if (a.ShapeVertices() is not { } shapeA || b.ShapeVertices() is not { } shapeB)
        {
            return 0;
        }

        float distance = 0f;
        foreach (int vertex in CheckVertices)
        {
            // Each shape is divided by its own length before comparing, so size alone does not
            // count: a fish twice as large in all directions has a distance of 0. No offset has to
            // be removed first, because the mesh origin is the mouth.
            distance += Vector3.Distance(shapeA[vertex] / BodyLength(shapeA), shapeB[vertex] / BodyLength(shapeB));
        }

        // A sum exactly on a limit falls into the higher class: 0.4 gives 1, 1 and 3.5 give 2, 6
        // gives 3.
        return distance < SimilarShapeDistance ? 1 : distance < UnlikeShapeDistance ? 2 : 3;
    }

    /// <summary>
    /// Parent A dominates, so swapping the parents changes the result. A merge amount of 0.6
    /// reaches the mixer as 0.3, the same weight GetMixedData gives the bones.
    /// </summary>
    public static Mesh GetMixedMesh(Mesh meshA, Mesh meshB, float mergeAmount, SkinnedMeshRenderer? renderer) =>
        MeshMixer.Mix(meshA, meshB, mergeAmount * MaxBlend, meshA, renderer);

    /// <summary>
    /// The merge amount should lie between 0 and 1; the cap at halfway comes from the
    /// multiplication alone, and nothing here clamps the value.
    /// </summary>
    public static FishGfxData GetMixedData(string uniqueId, FishGfxData a, FishGfxData b, float mergeAmount, FishGfxMixParameter parameter)
    {
        var blend = new Blend(mergeAmount * MaxBlend);
        // Swim type, social type, schooling id and shininess come from parent A unblended, so the
        // child schools with A's kind. A property added to the class must be added here too, or a
        // child silently gets its default value.
        return new FishGfxData
        {
            TexData = new TexData(uniqueId, a, b, parameter),
            SwimType = a.SwimType,
            SocialType = a.SocialType,
            SchoolingId = a.SchoolingId,
            Shininess = a.Shininess,
            BadassValue = blend.Of(a.BadassValue, b.BadassValue),
            MinEyeAngle = blend.Of(a.MinEyeAngle, b.MinEyeAngle),
            MaxEyeAngle = blend.Of(a.MaxEyeAngle, b.MaxEyeAngle),
            MaxUpperJawAngle = blend.Of(a.MaxUpperJawAngle, b.MaxUpperJawAngle),
            MaxLowerJawAngle = blend.Of(a.MaxLowerJawAngle, b.MaxLowerJawAngle),
            MaxGillAngle = blend.Of(a.MaxGillAngle, b.MaxGillAngle),
            MaxBellyZScale = blend.Of(a.MaxBellyZScale, b.MaxBellyZScale),
            MaxBellyYDisplace = blend.Of(a.MaxBellyYDisplace, b.MaxBellyYDisplace),
            BackFinUpDownDeltaStart = blend.Of(a.BackFinUpDownDeltaStart, b.BackFinUpDownDeltaStart),
            BackFinUpDownDeltaEnd = blend.Of(a.BackFinUpDownDeltaEnd, b.BackFinUpDownDeltaEnd),
            BackFinSoftness = blend.Of(a.BackFinSoftness, b.BackFinSoftness),
            AnalFinUpDownDeltaStart = blend.Of(a.AnalFinUpDownDeltaStart, b.AnalFinUpDownDeltaStart),
            AnalFinUpDownDeltaEnd = blend.Of(a.AnalFinUpDownDeltaEnd, b.AnalFinUpDownDeltaEnd),
            AnalFinSoftness = blend.Of(a.AnalFinSoftness, b.AnalFinSoftness),
            TailFinInnerMovementPhaseRange = blend.Of(a.TailFinInnerMovementPhaseRange, b.TailFinInnerMovementPhaseRange),
            MaxTailFinLeftRightInnerAngle = blend.Of(a.MaxTailFinLeftRightInnerAngle, b.MaxTailFinLeftRightInnerAngle),
            BackFinInnerMovementPhaseRange = blend.Of(a.BackFinInnerMovementPhaseRange, b.BackFinInnerMovementPhaseRange),
            MaxBackFinLeftRightInnerAngle = blend.Of(a.MaxBackFinLeftRightInnerAngle, b.MaxBackFinLeftRightInnerAngle),
            AnalFinInnerMovementPhaseRange = blend.Of(a.AnalFinInnerMovementPhaseRange, b.AnalFinInnerMovementPhaseRange),
            MaxAnalFinLeftRightInnerAngle = blend.Of(a.MaxAnalFinLeftRightInnerAngle, b.MaxAnalFinLeftRightInnerAngle),
            PelvicFinUpDownDelta = blend.Of(a.PelvicFinUpDownDelta, b.PelvicFinUpDownDelta),
            PelvicFinSoftness = blend.Of(a.PelvicFinSoftness, b.PelvicFinSoftness),
            PelvicFinBaseXAngle = blend.Of(a.PelvicFinBaseXAngle, b.PelvicFinBaseXAngle),
            PectoralMinAngle = blend.Of(a.PectoralMinAngle, b.PectoralMinAngle),
            PectoralRange = blend.Of(a.PectoralRange, b.PectoralRange),
            PectoralSoftness = blend.Of(a.PectoralSoftness, b.PectoralSoftness),
            SwimFrequency = blend.Of(a.SwimFrequency, b.SwimFrequency),
            SwimAmplitude = blend.Of(a.SwimAmplitude, b.SwimAmplitude),
            SwimWaveLength = blend.Of(a.SwimWaveLength, b.SwimWaveLength),
            RendererBounds = blend.Of(a.RendererBounds, b.RendererBounds),
            Trigger1 = blend.Of(a.Trigger1, b.Trigger1),
            Trigger2 = blend.Of(a.Trigger2, b.Trigger2),
            Trigger3 = blend.Of(a.Trigger3, b.Trigger3),
            SpineCenterBoneIdx = blend.Of(a.SpineCenterBoneIdx, b.SpineCenterBoneIdx),
            LeftEyeBonePos = blend.Of(a.LeftEyeBonePos, b.LeftEyeBonePos),
            RightEyeBonePos = blend.Of(a.RightEyeBonePos, b.RightEyeBonePos),
            LowerJarBonePos = blend.Of(a.LowerJarBonePos, b.LowerJarBonePos),
            UpperJarBonePos = blend.Of(a.UpperJarBonePos, b.UpperJarBonePos),
            LeftGillBonePos = blend.Of(a.LeftGillBonePos, b.LeftGillBonePos),
            RightGillBonePos = blend.Of(a.RightGillBonePos, b.RightGillBonePos),
            LeftPelvicBonePos = blend.Of(a.LeftPelvicBonePos, b.LeftPelvicBonePos),
            RightPelvicBonePos = blend.Of(a.RightPelvicBonePos, b.RightPelvicBonePos),
            LeftPectoralFinBonesPos = blend.Of(a.LeftPectoralFinBonesPos, b.LeftPectoralFinBonesPos),
            RightPectoralFinBonesPos = blend.Of(a.RightPectoralFinBonesPos, b.RightPectoralFinBonesPos),
            BellyBonesPos = blend.Of(a.BellyBonesPos, b.BellyBonesPos),
            BackFinBonesPos = blend.Of(a.BackFinBonesPos, b.BackFinBonesPos),
            AnalFinBonesPos = blend.Of(a.AnalFinBonesPos, b.AnalFinBonesPos),
            TailFinBonesPos = blend.Of(a.TailFinBonesPos, b.TailFinBonesPos),
            BackFinBonesZAngle = blend.Of(a.BackFinBonesZAngle, b.BackFinBonesZAngle),
            AnalFinBonesZAngle = blend.Of(a.AnalFinBonesZAngle, b.AnalFinBonesZAngle),
            SpineBonesPos = blend.Of(a.SpineBonesPos, b.SpineBonesPos),
            Collider = new SColliderData(blend.Of(a.Collider.Radius, b.Collider.Radius), blend.Of(a.Collider.Center, b.Collider.Center)),
            Projector = new ProjectorData(
                blend.Of(a.Projector.Position, b.Projector.Position),
                blend.Of(a.Projector.FarClipPlane, b.Projector.FarClipPlane),
                blend.Of(a.Projector.AspectRatio, b.Projector.AspectRatio),
                blend.Of(a.Projector.OrthographicSize, b.Projector.OrthographicSize)),
        };
    }

    private protected override CreatureGfxData Recolor(TexData origin, float hueOffset)
    {
        var copy = (FishGfxData)base.Recolor(origin, hueOffset);
        // The merge texture and mesh held here were taken from SharedAssets for this fish.
        // UnloadTexturesAndMesh releases whatever these fields hold, so a copy that kept them
        // would release references it never took. Cleared, the copy obtains its own when it is
        // loaded.
        copy.LoadedMergeTexture = null;
        copy.LoadedMesh = null;
        return copy;
    }

    /// <summary>
    /// Measured along X from the snout to the middle of the tail base, so the length of the tail
    /// fin has no influence. With the tail base at 1.9 and 2.1 and the snout at 0, the length is 2.
    /// </summary>
    private static float BodyLength(Vector3[] shape) => (shape[TailBaseTop].X + shape[TailBaseBottom].X) / 2f - shape[Snout].X;

    /// <summary>
    /// Goes through Resources rather than LoadedMesh, so there is no SharedAssets reference to give
    /// back. An empty path and a resource that is not found both yield null, which the caller turns
    /// into 0 variations.
    /// </summary>
    private Vector3[]? ShapeVertices() => string.IsNullOrEmpty(MeshResourcePath)
        ? null
        : Resources.Load<FishMeshData>(MeshResourcePath)?.OptimizedVertices;
}
