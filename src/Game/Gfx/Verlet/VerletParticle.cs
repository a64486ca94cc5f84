namespace VerletPhysics;

/// <summary>A point of a soft body. Its velocity is the way it came in the last step.</summary>
public class VerletParticle(Vector3 pos, float friction, float invMass, int gravityIndex)
{
    /// <summary>Where it was made.</summary>
    public Vector3 OrgPos { get; } = pos;

    public Vector3 Pos { get; set; } = pos;

    public Vector3 OldPos { get; set; } = pos;

    /// <summary>The share of its velocity that it keeps per step.</summary>
    public float Friction { get; set; } = friction;

    public Vector3 Force { get; set; }

    /// <summary>0 pins it: neither colliders nor bones move it.</summary>
    public float InvMass { get; set; } = invMass;

    /// <summary>Into <see cref="VerletEngine.Gravities"/>.</summary>
    public int GravityIndex { get; set; } = gravityIndex;

    /// <param name="mult">The squared time of the step.</param>
    public virtual void UpdatePos(float mult) => (OldPos, Pos) = (Pos, Pos + (Pos - OldPos) * Friction + Force * (mult * InvMass));

    /// <summary>Puts the particle somewhere, at rest.</summary>
    public void SetNewPosWithoutSimultion(Vector3 newPos)
    {
        Pos = OldPos = newPos;
        Force = Vector3.Zero;
    }

    public void Reset(Transform space) => SetNewPosWithoutSimultion(space.TransformPoint(OrgPos));
}
