/*
 * Builds a fish of no particular species: a physics body on the top object, the tree of bones
 * below it, a skin and a shadow projector. FishModel takes a fresh instance, fits the bones to a
 * species and puts mesh and materials on Skmr, which gets neither here. The bone index of
 * FishSkeleton ties the steps together: the bones are created in that order, found by it when they
 * get their components, and handed to the renderer in it.
 */
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The object tree from which every ordinary fish is made, in a tank or a mini-game, and the handles to its parts.</summary>
public sealed class FishGfxPrefab : Component
{
    /// <summary>
    /// FishModel makes its first material with this shader and its second with FinShader; the order
    /// has to match the sub-meshes, of which FinDrawOrder rewrites number 1 as the fins.
    /// </summary>
    public const string BodyShader = "FishBody";
    public const string FinShader = "FishFin";

    public static Template<FishGfxPrefab> Template { get; } = new(Build);

    public required Projector Projector { get; init; }

    public required SkinnedMeshRenderer Skmr { get; init; }

    public required FishBones FishBones { get; init; }

    private static FishGfxPrefab Build()
    {
        SceneObject fish = SceneObject.Inactive("Fish");
        fish.Layer = ResourcesGfx.LayerFishPhys;
        // Gravity does not pull the fish down and collisions cannot turn it; interpolation smooths
        // its motion between physics steps.
        fish.Add(new Rigidbody
        {
            UseGravity = false,
            Constraints = RigidbodyConstraints.FreezeRotation,
            Interpolation = RigidbodyInterpolation.Interpolate,
        });

        Transform[] bones = BuildSkeleton(fish.Transform);
        var skin = new SceneObject("Skin", fish.Transform) { Layer = ResourcesGfx.LayerGfxFish };
        var shadow = new SceneObject("Shadow", fish.Transform);
        shadow.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        return fish.Add(new FishGfxPrefab
        {
            FishBones = fish.Add(AddBoneComponents(bones)),
            Skmr = skin.Add(new SkinnedMeshRenderer { Bones = bones, RootBone = bones[FishSkeleton.Root], CullsByBones = true }),
            Projector = shadow.AddComponent<Projector>(),
        });
    }

    private static Transform[] BuildSkeleton(Transform fish)
    {
        var bones = new Transform[FishSkeleton.BoneCount];
        for (int i = 0; i < bones.Length; i++)
        {
            // One pass is enough because a parent's index is always lower than its child's. The
            // root is handled apart, as ParentOf gives -1 for it, which would be outside the
            // array.
            bones[i] = new SceneObject($"Bone {i}", i == FishSkeleton.Root ? fish : bones[FishSkeleton.ParentOf(i)]).Transform;
        }

        return bones;
    }

    private static FishBones AddBoneComponents(Transform[] bones)
    {
        FishBoneSpineRoot root = One<FishBoneSpineRoot>(FishSkeleton.Root);
        // The root drives these bones but is not among them, so SpineBones[i] is bone i + 1.
        root.SpineBones = Row<FishBoneSpine>(FishSkeleton.Root + 1, FishSkeleton.SpineCount);
        FishBoneBelly[] belly = Row<FishBoneBelly>(FishSkeleton.Belly, FishSkeleton.BellyCount);
        FishBonePelvicFin[] pelvics = Row<FishBonePelvicFin>(FishSkeleton.Pelvics, 2);
        // Belly bone i hangs from link 4 + i, so 5 - 4 = 1 picks the one on the same link as the
        // pelvic fins.
        pelvics[0].BellyBone = pelvics[1].BellyBone = belly[FishSkeleton.PelvicLink - FishSkeleton.BellyLink];
        return new FishBones
        {
            SpineRootBone = root,
            BackFinBones = Row<FishBoneBackFin>(FishSkeleton.BackFin, FishSkeleton.BackFinCount),
            AnalFinBones = Row<FishBoneAnalFin>(FishSkeleton.AnalFin, FishSkeleton.AnalFinCount),
            TailFinBones = Row<FishBoneTailFin>(FishSkeleton.TailFin, FishSkeleton.TailFinCount),
            BellyBones = belly,
            LowerJarBone = One<FishBoneJaw>(FishSkeleton.LowerJaw),
            UpperJarBone = One<FishBoneJaw>(FishSkeleton.UpperJaw),
            LeftEyeBone = One<FishBoneEye>(FishSkeleton.Eyes),
            RightEyeBone = One<FishBoneEye>(FishSkeleton.Eyes + 1),
            LeftGillBone = One<FishBoneGill>(FishSkeleton.Gills),
            RightGillBone = One<FishBoneGill>(FishSkeleton.Gills + 1),
            LeftPelvicBone = pelvics[0],
            RightPelvicBone = pelvics[1],
            LeftPectoralFinBones = Row<FishBonePectoralFin>(FishSkeleton.Pectorals, FishSkeleton.PectoralCount),
            RightPectoralFinBones = Row<FishBonePectoralFin>(FishSkeleton.MirrorOf(FishSkeleton.Pectorals), FishSkeleton.PectoralCount),
        };

        T One<T>(int index)
            where T : FishBone, new() => bones[index].SceneObject.AddComponent<T>();

        // The spread runs the query once, into an array; a lazy sequence would add the components
        // again each time it was enumerated.
        T[] Row<T>(int first, int count)
            where T : FishBone, new() => [.. Enumerable.Range(first, count).Select(One<T>)];
    }
}
