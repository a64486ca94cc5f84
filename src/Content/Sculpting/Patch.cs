using Tessmar.Host.Rendering;

namespace Marindel3.Content.Sculpting;

/// <summary>
/// A piece of a model's skin: a grid over "along" and "around", both from 0 to 1, which are v and u within its part of the atlas.
/// It faces where along x around points.
/// </summary>
internal sealed record Patch(
    Rect Atlas, int Rows, int Columns, Func<float, float, Vector3> PointAt, Func<float, float, BoneWeight> WeightAt)
{
    /// <summary>A ball seen from outside, from its pole to a little past its equator. Around starts at the top.</summary>
    public static Patch Eye(Rect atlas, Vector3 center, Vector3 gaze, float radius, int bone)
    {
        const float Reach = 1.9f;
        Quaternion facing = Quaternion.LookRotation(gaze, Vector3.Up);
        return new Patch(atlas, 6, 12, PointAt, (_, _) => new BoneWeight(bone));

        Vector3 PointAt(float along, float around)
        {
            (float off, float ahead) = MathF.SinCos(along * Reach);
            (float sin, float cos) = MathF.SinCos(around * MathF.Tau);
            return center + facing * new Vector3(-off * sin, off * cos, ahead) * radius;
        }
    }

    /// <summary>A claw or a spine.</summary>
    public static Patch Thorn(Rect atlas, Vector3 foot, Vector3 reach, float radius, int bone)
    {
        Quaternion facing = Quaternion.LookRotation(reach, Vector3.Up);
        return new Patch(atlas, 2, 5, PointAt, (_, _) => new BoneWeight(bone));

        Vector3 PointAt(float along, float around)
        {
            (float sin, float cos) = MathF.SinCos(around * MathF.Tau);
            return foot + reach * along + facing * new Vector3(sin, cos, 0) * (radius * (1 - along) * (1 - 0.3f * along));
        }
    }
}
