/*
 * Sculpts the one mesh of the snail's soft body and ties it to the bones of SnailSkeleton.
 * BuildMesh combines three patches: the body, which BodyPoint draws by crossing the curves Length
 * and Profile, an eye stalk and a feeler. Only one side is modelled, and the sculpture mirrors it.
 * Skin weights come from the chains Foot and Stalk, and the bind poses carry the sculpted space
 * over to that of the skeleton.
 */
using Marindel3.Content.Sculpting;
using Marindel3.Gfx;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Snails;

/// <summary>The soft body that all snails share. It is sculpted facing +x, and its bind poses turn it to face +z.</summary>
internal static class SnailBody
{
    private const int Head = 0;
    /// <summary>
    /// Stalk bones follow the feet, two to a stalk: the left pair, then the right.
    /// </summary>
    private const int LeftStalk = SnailSkeleton.Feet;
    private const int RightStalk = LeftStalk + 2;
    private const float StalkLength = 1.55f;

    /// <summary>From the snout to the tail: half the width of the sole, and the height of the back.</summary>
    private static readonly Tube Length = new(
        [
            new(2.98f, 0, 0, 0, 0.16f), new(2.93f, 0, 0, 0.30f, 0.36f), new(2.72f, 0, 0, 0.54f, 0.60f), new(2.35f, 0, 0, 0.62f, 0.72f),
            new(1.85f, 0, 0, 0.62f, 0.72f), new(1.25f, 0, 0, 0.72f, 0.88f), new(0.65f, 0, 0, 0.82f, 1.20f), new(0.05f, 0, 0, 0.82f, 1.05f),
            new(-0.6f, 0, 0, 0.76f, 0.62f), new(-1.3f, 0, 0, 0.58f, 0.42f), new(-1.9f, 0, 0, 0.32f, 0.24f), new(-2.3f, 0, 0, 0, 0.02f),
        ],
        Vector3.UnitZ);

    /// <summary>From the middle of the back, down the flank and over the fringe to the middle of the sole.</summary>
    private static readonly Tube Profile = new(
        [
            new(0, 1, 0, 0, 0), new(0, 0.93f, 0.3f, 0, 0), new(0, 0.7f, 0.54f, 0, 0), new(0, 0.38f, 0.66f, 0, 0), new(0, 0.19f, 0.82f, 0, 0),
            new(0, 0.09f, 1, 0, 0), new(0, 0.01f, 0.9f, 0, 0), new(0, 0.01f, 0, 0, 0),
        ],
        Vector3.UnitX);

    /// <summary>
    /// The skeleton's z is the sculpture's x, negated here and in the lookup so that the keys rise
    /// from snout to tail.
    /// </summary>
    private static readonly BoneChain Foot =
        new([.. Enumerable.Range(0, SnailSkeleton.Feet).Select(foot => (-SnailSkeleton.FootPosition(foot).Z, foot))]);

    private static readonly BoneChain Stalk = new((0, LeftStalk), (SnailSkeleton.StalkTravel, LeftStalk + 1));

    public static Mesh BuildMesh()
    {
        Mesh mesh = new Sculpture(bone => bone < LeftStalk ? bone : bone + RightStalk - LeftStalk)
            .AddSubMesh(
            [
                new Patch(SnailSkin.Body, 33, 10, BodyPoint, (along, _) => Foot.At(-Length.SectionAt(along).Center.X)),
                new Patch(SnailSkin.Stalk, 14, 6, StalkPoint, (along, _) => Stalk.At(StalkReach(along))),
                Patch.Thorn(SnailSkin.Feeler, new Vector3(2.75f, -0.04f, 0.14f), new Vector3(0.5f, -0.1f, 0.36f), 0.11f, Head),
            ])
            .ToMesh([]);
        // A vertex is turned first and then moved by minus the joint, which is already in the
        // turned space. The order of SkinJoints has to match the bone numbers.
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, -90, 0));
        mesh.BindPoses = [.. SnailSkeleton.SkinJoints().Select(joint => turn * Matrix4x4.CreateTranslation(-joint))];
        return mesh;
    }

    /// <summary>
    /// Profile gives shares and Length the sizes: where the back is 1.2 high, a share of 0.38 gives
    /// 0.456, less FootRadius. The frill varies the width by up to 7%, and only where the profile
    /// reaches beyond 0.7 of it.
    /// </summary>
    private static Vector3 BodyPoint(float along, float around)
    {
        Section section = Length.SectionAt(along);
        Vector3 profile = Profile.SectionAt(around).Center;
        float frill = 1 + 0.07f * MathF.Sin(section.Center.X * 8) * Scalar.SmoothEdge(0.7f, 1, profile.Z);
        return new Vector3(
            section.Center.X, profile.Y * section.Start.Length() - SnailSkeleton.FootRadius, profile.Z * section.Across.Length() * frill);
    }

    /// <summary>The rows crowd towards the end, to round the eye.</summary>
    private static float StalkReach(float along) => StalkLength * (1 - (1 - along) * (1 - along));

    private static Vector3 StalkPoint(float along, float around)
    {
        const float EyeRadius = 0.085f;
        float reach = StalkReach(along);
        float fromEye = reach - (StalkLength - EyeRadius);
        float eye = MathF.Sqrt(MathF.Max(EyeRadius * EyeRadius - fromEye * fromEye, 0));
        // Past the eye's centre, at a reach of 1.465, the ball alone counts, so the tip closes to
        // 0 at 1.55. Before it the wider of ball and tapering stalk wins.
        float radius = fromEye > 0 ? eye : MathF.Max(eye, float.Lerp(0.13f, 0.048f, MathF.Pow(reach / StalkLength, 0.7f)));
        (float sin, float cos) = MathF.SinCos(around * MathF.Tau);
        Vector3 root = SnailSkeleton.LeftStalk;
        return new Vector3(root.Z + sin * radius, root.Y + cos * radius, reach - root.X);
    }
}
