namespace Marindel3.Gfx;

/// <summary>
/// The bones of a jellyfish: the top, middle and rim of the bell, then chains for the skirt of tentacles and for the inner ones.
/// A chain's root hangs from the rim and follows the pulse; its other links are loose, to be placed by a soft body.
/// </summary>
public sealed class JellySkeleton
{
    public const int BellBones = 3;
    public const int SkirtChains = 6;

    /// <summary>Builds the bones under an object that stands unturned and unscaled at the origin.</summary>
    public JellySkeleton(Transform jelly, JellyGfxData look)
    {
        Transform top = Bone("JellyRoot", jelly, Vector3.Up * BellHeight(look, 0));
        (Middle, Rim) = (Bone("boneB", top, Vector3.Up * BellHeight(look, 1)), Bone("boneC", top, Vector3.Up * BellHeight(look, 2)));
        OuterChains = [.. Enumerable.Range(0, SkirtChains).Select(OuterChain)];
        InnerChains = [.. Enumerable.Range(0, look.InnerTentacleCount).Select(InnerChain)];
        Bones = [top, Middle, Rim, .. OuterChains.Concat(InnerChains).SelectMany(chain => chain.Skip(1))];
        BindPoses = [.. Bones.Select(bone => jelly.LocalToWorld * bone.WorldToLocal)];

        Transform[] OuterChain(int index) => Chain(
            "OT",
            Revolve(look.BezierBottomPoint, index * MathF.Tau / SkirtChains),
            look.OuterTentacleSteps,
            look.OuterTentacleHeightPerStep);

        Transform[] InnerChain(int index) => Chain(
            "IT",
            Revolve(look.InnerTentacleStart, look.InnerTentacleAngle(index)),
            look.InnerTentacleSteps,
            look.InnerTentacleHeightPerStep);

        Transform[] Chain(string kind, Vector3 start, int steps, float stepHeight) =>
        [
            Bone($"boneJoint{kind}", Rim, start),
            .. Enumerable.Range(1, steps - 1).Select(step => Bone($"bone{kind}{step}", jelly, start + Vector3.Down * (step * stepHeight))),
        ];
    }

    public Transform Middle { get; }

    public Transform Rim { get; }

    /// <summary>Each from its root to its tip.</summary>
    public Transform[][] OuterChains { get; }

    public Transform[][] InnerChains { get; }

    /// <summary>All but the roots of the chains, in the order in which the mesh numbers them.</summary>
    public Transform[] Bones { get; }

    public Matrix4x4[] BindPoses { get; }

    internal static float BellHeight(JellyGfxData look, int bone) =>
        float.Lerp(look.BezierOuterTopPoint.Y, look.BezierBottomPoint.Y, bone / (BellBones - 1f));

    /// <summary>Turns a point of a profile, given as radius and height, round the axis.</summary>
    internal static Vector3 Revolve(Vector2 point, float angle) => new(MathF.Sin(angle) * point.X, point.Y, MathF.Cos(angle) * point.X);

    private static Transform Bone(string name, Transform parent, Vector3 position)
    {
        Transform bone = new SceneObject(name, parent).Transform;
        bone.Position = position;
        return bone;
    }
}
