/*
 * Builds the whole skeleton in the constructor: first the trunk with head, jaws, eyes and spine,
 * then a ray's wings, then the fins. A bone's number is its place in bonesList, which the weights,
 * Bones and BindPoses share, so the order of creation matters. Wings and fins need the finished
 * trunk, since AddRider hangs them on the neck, on the tail or between two spine bones. Positions
 * are worked out in body units and pass through Space on their way into the scene. Bind poses and
 * colliders come last, while the skeleton is still at rest.
 */
namespace Finwork3;

/// <summary>Makes the skeleton of one fish, at its final size, and says which bones move each vertex.</summary>
public sealed partial class FishBoneBuilder
{
    // The spine runs this far down between back and belly.
    private const float SpineDepth = 0.25f;

    /// <summary>
    /// Shares of the way from the wing's start to where the swimming part begins. The weights take
    /// the first as the spacing, so the places must stay evenly spaced by it.
    /// </summary>
    private static readonly float[] WingBonePlaces = [0.25f, 0.5f, 0.75f];

    private readonly FishData fishData;
    private readonly FishConstructor surface;
    private readonly Transform root;
    private readonly Vector3 neckPosition;
    private readonly List<Transform> bonesList = [];
    /// <summary>
    /// Holds a fin's left bone, or its only one; the right one is reached through Mirror.
    /// </summary>
    private readonly Dictionary<BodyExtensionData, BoneInfo> extensionBones = [];

    // Each is followed by its twin on the right.
    private readonly HashSet<int> leftBones = [];

    /// <summary>The root must stand at the origin, neither turned nor scaled. It is bone 0.</summary>
    public FishBoneBuilder(FishData fishData, FishGeneratorConfig config, SceneObject rootObject)
    {
        (this.fishData, surface, root, Space) =
            (fishData, new FishConstructor(fishData), rootObject.Transform, config.GetModelSpace(fishData));
        // Must be set before AddTrunk, which places the neck and the spine by it.
        neckPosition = new Vector3(fishData.SkullEndX, SpineHeight(fishData), 0);
        // Goes in first to become number 0, ahead of whatever AddBone appends.
        bonesList.Add(root);
        // Must be assigned before the wings and fins, whose riders look up their parents in it.
        FishBones = rootObject.Add(AddTrunk());
        if (fishData.RayParameters is { } wings)
            AddWings(wings);
        foreach (BodyExtensionData extension in fishData.ExtensionData)
            AddExtensionBones(extension);

        // Fixes the present pose as the one in which the skin is undeformed, so no bone may be
        // added or moved before this. World space serves as mesh space because the root stands at
        // the origin.
        BindPoses = [.. bonesList.Select(bone => bone.WorldToLocal)];
        SpineColliders.Add(FishBones, fishData, Space, config.FishCollisionLayer);
    }

    public ModelSpace Space { get; }

    public FishBones FishBones { get; }

    /// <summary>
    /// Builds a new array at each call, in the order of the bone numbers.
    /// </summary>
    public Transform[] Bones => [.. bonesList];

    public Matrix4x4[] BindPoses { get; }

    /// <summary>
    /// Spine places are divided by this, so a fish needs at least two spine bones.
    /// </summary>
    private int LastSpineIndex => fishData.SpineBoneCount - 1;

    /// <summary>A height that lies inside the body both at the neck and at the tail.</summary>
    private static float SpineHeight(FishData fish) =>
        fish.OutlineAt(fish.SkullEndX) is { } neck && fish.OutlineAt(FishData.NearTailX) is { } tail
            ? float.Lerp(MathF.Max(neck.Top, tail.Top), MathF.Min(neck.Bottom, tail.Bottom), SpineDepth)
            : 0;

    /// <summary>Counts spine bones from the neck.</summary>
    private float AlongSpine(float x) => (x - neckPosition.X) / (FishData.BodyLength - neckPosition.X) * LastSpineIndex;

    private FishBones AddTrunk()
    {
        // The pivot stays out of bonesList, so it has no number and no vertex can be weighted to
        // it.
        Transform pivot = new SceneObject("Pivot", root).Transform;
        pivot.LocalPosition = Space.FromBody(Vector3.Zero);

        var hinge = new Vector3(fishData.Mouth.JawOriginPoint, 0);
        Vector3 eye = fishData.EyeData.EyeBallCenter;
        // Jaws and eyes hang below the neck and so turn with the head.
        BoneInfo neck = AddBone("Neck", root, neckPosition), jaws = AddBone("JawOrigin", neck.Transform, hinge);
        // The initializers run in the order written and each new bone takes the next number, so
        // the right eye must stay directly after the left for Mirror.
        return new FishBones(fishData, Space.Scale)
        {
            PivotTransform = pivot,
            NeckBoneInfo = neck,
            JawOriginBoneInfo = jaws,
            UpperJawBoneInfo = AddJaw("UpperJaw"),
            LowerJawBoneInfo = AddJaw("LowerJaw"),
            LowerJawBoneInfoScaler = AddJaw("LowerJawScale"),
            LeftEyeBoneInfo = AsLeft(AddBone("LeftEye", neck.Transform, eye)),
            RightEyeBoneInfo = AddBone("RightEye", neck.Transform, eye with { Z = -eye.Z }),
            SpineBoneInfo = [.. Enumerable.Range(0, fishData.SpineBoneCount).Select(AddVertebra)],
        };

        // The three jaw bones stand on the hinge itself, so turning one swings its vertices round
        // the hinge.
        BoneInfo AddJaw(string name) => AddBone(name, jaws.Transform, hinge, fishData.Mouth.JawRestAngle);

        // The vertebrae hang on the root, not on one another, and FishBones chains them in each
        // update. With five bones, index 1 lies a quarter of the way from neck to tail.
        BoneInfo AddVertebra(int index) =>
            AddBone(
                $"Spine{index}",
                root,
                neckPosition with { X = float.Lerp(neckPosition.X, FishData.BodyLength, (float)index / LastSpineIndex) });
    }

    private void AddWings(RayParameters wings)
    {
        foreach (float place in WingBonePlaces)
        {
            float x = float.Lerp(wings.WingStartX, wings.SwimStartX, place), width = wings.TrunkHalfWidthAt(x);
            int column = FishBones.Wings.Count;
            // The tuple is evaluated from left to right, which gives the right bone the number
            // after its twin's. Both stand at the trunk's edge, where the wing begins.
            FishBones.Wings.Add(
                (AsLeft(AddRider($"RayL{column}", new Vector3(x, 0, -width))), AddRider($"RayR{column}", new Vector3(x, 0, width))));
        }
    }

    private void AddExtensionBones(BodyExtensionData extension)
    {
        Vector3[] positions = extension.GetBonePositions(surface);
        foreach ((int side, Vector3 position) in positions.Index())
        {
            BoneInfo bone = AddRider($"Extension{FishBones.Fins.Count}", position);
            // Null means that the belly does not reach this bone, which then needs no belly
            // offset.
            if (fishData.BellyData.GetBellyOffset(position) is { } swelling)
            {
                // A rider between two spine bones already has this component. One on the head or
                // tail gets it here, with its resting place as the offset and without two parents
                // to follow.
                bone.ChildOfTwoTransform ??= bone.Transform.SceneObject.Add(
                    new ChildOfTwoTransform { PositionOffset = bone.BaseLocalPosition });
                (bone.ChildOfTwoTransform.UseBellyOffset, bone.ChildOfTwoTransform.BellyOffset) = (true, swelling * Space.Scale);
            }

            FishBones.Fins.Add(new ExtensionBoneInfo(bone, extension.Type, IsRight: side > 0));
            // The first position is the left one, or the only one. A single fin is not marked as
            // left, so mirroring keeps its bone.
            if (side == 0)
                extensionBones[extension] = positions.Length > 1 ? AsLeft(bone) : bone;
        }
    }

    /// <summary>A bone that goes where the trunk goes: with the head, with the tail, or between two bones of the spine.</summary>
    private BoneInfo AddRider(string name, Vector3 position)
    {
        float along = AlongSpine(position.X);
        // Past either end there is no pair of spine bones to lie between, so an ordinary parent
        // does.
        if (along <= 0 || along >= LastSpineIndex)
            return AddBone(name, (along <= 0 ? FishBones.NeckBoneInfo : FishBones.SpineBoneInfo[^1]).Transform, position);

        BoneInfo bone = AddBone(name, root, position);
        // At 3.25 the parents are spine bones 3 and 4, and the second counts for 0.25. The offset
        // runs from the spine at the same x to the bone, in scene units.
        bone.ChildOfTwoTransform = bone.Transform.SceneObject.Add(new ChildOfTwoTransform
        {
            UseTransformOffset = true,
            Parent1Transform = FishBones.SpineBoneInfo[(int)along].Transform,
            Parent2Transform = FishBones.SpineBoneInfo[(int)along + 1].Transform,
            Parent2Amount = along % 1,
            PositionOffset = Space.FromBody(position) - Space.FromBody(neckPosition with { X = position.X }),
        });
        return bone;
    }

    private BoneInfo AddBone(string name, Transform parent, Vector3 bodyPosition, float roll = 0)
    {
        Transform bone = new SceneObject(name, parent).Transform;
        (bone.Position, bone.LocalEulerAngles) = (Space.FromBody(bodyPosition), new Vector3(0, 0, roll));
        bonesList.Add(bone);
        // BoneInfo reads the resting pose as it is made, so position and roll must be set by now.
        return new BoneInfo(bone, bonesList.Count - 1);
    }

    /// <summary>
    /// The caller must make the right twin as the very next bone, since Mirror adds one to this
    /// number.
    /// </summary>
    private BoneInfo AsLeft(BoneInfo bone)
    {
        leftBones.Add(bone.Index);
        return bone;
    }
}
