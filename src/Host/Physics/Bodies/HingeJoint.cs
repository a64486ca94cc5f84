namespace Tessmar.Host.Physics;

/// <summary>A joint that turns about one axis. Its spring is implicit, so it is stable however stiff it is.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In the joint's own object's space.</summary>
    public Vector3 Axis { get; set => field = value.Normalized; } = Vector3.UnitX;

    /// <summary>Torque per radian away from <see cref="TargetAngle"/>; 0 for no spring.</summary>
    public float Spring { get; set; }

    /// <summary>Torque per radian per second.</summary>
    public float Damper { get; set; }

    /// <summary>In degrees from the rest pose.</summary>
    public float TargetAngle { get; set; }

    /// <summary>In degrees from the rest pose; none for a hinge that turns freely.</summary>
    public (float Min, float Max)? Limits { get; set; }

    /// <summary>In degrees from the rest pose, after the last step.</summary>
    public float Angle { get; internal set; }
}
