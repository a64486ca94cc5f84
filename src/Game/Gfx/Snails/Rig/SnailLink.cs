using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

/// <summary>
/// The two hinges between neighbouring pieces of a snail's foot. The first lets it follow the ground, the second lets it steer;
/// a light knuckle joins them.
/// </summary>
public sealed class SnailLink
{
    private const float KnuckleMass = 0.01f;

    // Torques per radian at a scale of 1. The dampers are a share of a second of them.
    private const float PitchSpring = 30;
    private const float YawSpring = 22;
    private const float PitchLag = 0.25f;
    private const float YawLag = 0.4f;

    private readonly Rigidbody knuckle;
    private readonly HingeJoint pitch;
    private readonly HingeJoint yaw;
    private readonly Vector3 baseConnectedAnchor;

    /// <summary>Hangs a piece on a knuckle, its parent, and that on the neighbour, the knuckle's parent.</summary>
    public SnailLink(Rigidbody piece, Rigidbody knuckle, Rigidbody neighbour)
    {
        this.knuckle = knuckle;
        pitch = knuckle.SceneObject.Add(new HingeJoint { ConnectedBody = neighbour, Axis = Vector3.UnitX, Limits = (-40, 40) });
        yaw = piece.SceneObject.Add(new HingeJoint { ConnectedBody = knuckle, Axis = Vector3.UnitY, Limits = (-24, 24) });
        baseConnectedAnchor = piece.Transform.LocalPosition;
    }

    /// <summary>Draws the piece towards its neighbour, to a share of its usual distance.</summary>
    public void Stretch(float share) => yaw.ConnectedAnchor = baseConnectedAnchor * share;

    /// <summary>The springs grow as the torques on them do, so a newborn bends as an adult does.</summary>
    public void SetScale(float scale)
    {
        knuckle.Mass = KnuckleMass * scale;
        pitch.Spring = PitchSpring * MathF.Pow(scale, 2.5f);
        pitch.Damper = pitch.Spring * PitchLag;
        yaw.Spring = YawSpring * MathF.Pow(scale, 3);
        yaw.Damper = yaw.Spring * YawLag;
    }
}
