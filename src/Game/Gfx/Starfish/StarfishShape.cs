namespace Marindel3.Gfx;

/// <summary>The proportions of a starfish. An arm is a row of rings, from ring 0 at its tip to its base at the central disc.</summary>
public sealed class StarfishShape(StarfishGfxData data)
{
    public const int Arms = 5;
    public const int BaseRing = 11;
    public const float ArmAngle = MathF.Tau / Arms;

    public StarfishGfxData Data => data;

    /// <summary>The level direction at an angle about the upright, in radians from the first arm.</summary>
    public static Vector3 Direction(float angle) => new(MathF.Sin(angle), 0, MathF.Cos(angle));

    /// <summary>The share of an arm's height at a share of its half width.</summary>
    public static float CrossSection(float width) => MathF.Cos(MathF.Pow(width, 1.5f) * MathF.PI / 2);

    /// <summary>The distance of a ring from the centre, as a share of the radius.</summary>
    public float ReachOf(int ring) => float.Lerp(data.ArmStartPosition, 1, AlongArm(ring));

    /// <summary>The height of the back at a share of the radius.</summary>
    public float HeightAt(float reach) => MathF.Pow(MathF.Max(1 - reach, 0), 0.4f) * data.OverallHeight * data.StarfishRadius;

    /// <summary>Half the angle that an arm spans at a ring, seen from the centre.</summary>
    public float HalfAngleOf(int ring)
    {
        float along = AlongArm(ring);
        float taper = float.Lerp(1, data.FunctionGroup == StarfishFunctionGroup.TypeB ? 0.15f : 0.3f, along);
        float roundedTip = MathF.Cos(MathF.Pow(along, 16) * MathF.PI / 2);
        return taper * roundedTip * data.ArmStartPosition / ReachOf(ring) * data.ArmWidthAtStart;
    }

    /// <summary>The middle of an arm's underside at a ring.</summary>
    public Vector3 SoleOf(int arm, int ring) => PointAt(arm * ArmAngle, ReachOf(ring), 0);

    public Vector3 PointAt(float angle, float reach, float height) => (Direction(angle) * reach * data.StarfishRadius) with { Y = height };

    private static float AlongArm(int ring) => 1 - MathF.Pow(ring / (float)BaseRing, 1.5f);
}
