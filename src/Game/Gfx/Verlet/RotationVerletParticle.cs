namespace VerletPhysics;

/// <summary>A particle that also twists slowly to and fro.</summary>
public sealed class RotationVerletParticle(Vector3 pos, float friction, float invMass, int gravityIndex, float offset, float maxAngle)
    : VerletParticle(pos, friction, invMass, gravityIndex)
{
    private const float PhasePerSquaredSecond = 60f;

    /// <summary>The phase of the twist, in radians.</summary>
    public float Offset { get; private set; } = offset;

    public float MaxAngle { get; } = maxAngle;

    /// <summary>In degrees.</summary>
    public float Rotation { get; private set; }

    public override void UpdatePos(float mult)
    {
        base.UpdatePos(mult);
        Offset = (Offset + PhasePerSquaredSecond * mult) % MathF.Tau;
        Rotation = MathF.Sin(Offset) * MaxAngle;
    }
}
