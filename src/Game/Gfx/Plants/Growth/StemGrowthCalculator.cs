/*
 * Turns the growth of a stem plant into bone scales, hinged bodies and leaf movement. The
 * constructor counts the bones on the longest way from foot to tip, and ScaleBones spends the
 * current size along that way, so stem and branches share one measure. AddPhysicsBones chains
 * bodies from the root upwards, each hinged to the one before. Update writes only leaf rotations
 * and ScaleBones only scales, so neither undoes the other.
 */
using Tessmar.Host.Physics;

namespace Marindel3.Gfx.Plant;

/// <summary>Grows a stem plant from its foot upwards, bone after bone, and flutters its leaves.</summary>
public sealed class StemGrowthCalculator : GrowthCalculator
{
    private const int FlutterPhases = 7;
    private const float FlutterDegrees = 5f;

    private static readonly Vector3 HingeAxis = new(1f, 1f, 0.1f);

    private readonly StemSkeleton skeleton;
    private readonly Transform[] allLeafTransformsForAnimation;

    /// <summary>The number of bones that the growth passes on its longest way.</summary>
    private readonly int lastBoneIndex;

    internal StemGrowthCalculator(StemPropertiesStem shape, StemSkeleton skeleton)
        : base(shape)
    {
        this.skeleton = skeleton;
        allLeafTransformsForAnimation = [.. skeleton.LeafTransforms.SelectMany(node => node.Transforms)];
        // Must match the offsets in ScaleBones, or the last bones would not be full at size 1.
        // With 5 stem bones and a 3-bone branch at index 2, this is max(2 + 1 + 3, 4) = 6.
        lastBoneIndex = skeleton.BranchBones.Select(branch => branch.Index + 1 + branch.Transforms.Length)
            .Append(skeleton.MainStemBones.Length - 1)
            .Max();
    }

    private protected override Vector3 SelectScale => new(1f, ShownSize, 1f);

    private protected override void ScaleBones(float size)
    {
        var grownBones = size * lastBoneIndex;
        void Stretch(Transform bone, int bonesBefore) => bone.LocalScale = new Vector3(1f, 1f, Scalar.Clamp01(grownBones - bonesBefore));

        for (var i = 0; i < skeleton.MainStemBones.Length; i++)
        {
            // Bones 0 and 1 lengthen together, so n stem bones take n - 1 steps. With
            // lastBoneIndex 6 and size 0.5, bones 0 to 3 are full and bone 4 still has no length.
            Stretch(skeleton.MainStemBones[i], Math.Max(i - 1, 0));
        }

        foreach (var (start, bones) in skeleton.BranchBones)
        {
            for (var i = 0; i < bones.Length; i++)
            {
                Stretch(bones[i], start + i + 1);
            }
        }

        foreach (var (node, leaves) in skeleton.LeafTransforms)
        {
            foreach (var leaf in leaves)
            {
                // Needs the node's new scale, so this loop follows the two that stretch the bones.
                leaf.LocalScale = new Vector3(node.LocalScale.Z);
            }
        }
    }

    private protected override void AddPhysicsBones(Rigidbody root)
    {
        var stem = skeleton.MainStemBones;
        var stemBodies = new Rigidbody[stem.Length - 1];
        for (var i = 0; i < stemBodies.Length; i++)
        {
            // Falls evenly from 1 at the foot to 0: 5 bones give 4 bodies with 1, 2/3, 1/3 and 0.
            // Max avoids dividing zero by zero when there are only 2 bones.
            var strength = 1f - (float)i / Math.Max(stem.Length - 2, 1);
            stemBodies[i] = AddSegment(stem[i], strength, isAtFloor: i == 0, i == 0 ? root : stemBodies[i - 1], stem[i].LocalPosition);
        }

        foreach (var (start, bones) in skeleton.BranchBones)
        {
            var previous = stemBodies[start];
            for (var i = 0; i < bones.Length - 1; i++)
            {
                // The first branch bone hinges where the next stem bone begins, which is the end
                // of bone start. The last bone of a branch gets no body.
                var anchor = (i == 0 ? stem[start + 1] : bones[i]).LocalPosition;
                previous = AddSegment(bones[i], 1f - (float)i / (bones.Length - 1), isAtFloor: false, previous, anchor);
            }
        }
    }

    protected override void Update()
    {
        for (var phase = 0; phase < FlutterPhases; phase++)
        {
            var time = Time.ElapsedPrecise + phase;
            var swing = new Vector3((float)Math.Sin(time), (float)Math.Cos(time), (float)Math.Cos(1.2 * time));
            var rotation = Quaternion.Euler(swing * FlutterDegrees);
            // Leaves 0, 7, 14 and so on share one rotation, so a frame computes seven however many
            // leaves there are.
            for (var i = phase; i < allLeafTransformsForAnimation.Length; i += FlutterPhases)
            {
                allLeafTransformsForAnimation[i].LocalRotation = rotation;
            }
        }
    }

    private Rigidbody AddSegment(Transform bone, float strength, bool isAtFloor, Rigidbody previous, Vector3 anchor)
    {
        var hinge = new HingeJoint { ConnectedBody = previous, ConnectedAnchor = anchor, Axis = HingeAxis };
        var shape = CapsuleAlongBone(skeleton.StemSegmentLength, skeleton.StemColliderRadius);
        return AddPhysicsBone(bone, 5f * strength + 1f, strength, isAtFloor, hinge, shape);
    }
}
