using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

/// <summary>A piece of a snail's foot. It sucks itself onto the surface below it, or onto one that it is about to run into.</summary>
/// <param name="body">Slides on its collider.</param>
/// <param name="collider">Switched off while the snail hides.</param>
/// <param name="link">What it hangs on; none for the middle of the foot and for the stabilisers.</param>
public sealed class SnailBoneFoot(Rigidbody body, Collider collider, SnailLink? link = null) : SnailBone(body)
{
    public const float LookAheadDistance = 1.5f;

    private const float HiddenMass = 0.01f;
    private const float SuckGroundDistance = 0.5f;
    private const float NormalEase = 0.1f;

    public SnailLink? Link => link;

    public bool IsGrounded { get; private set; }

    /// <summary>It is upside down and has no hold.</summary>
    public bool UprighterNeeded { get; private set; }

    public Vector3 GroundNormal { get; private set; } = Vector3.Up;

    public override float PowerMultiplier
    {
        set
        {
            base.PowerMultiplier = value;
            link?.SetScale(value);
        }
    }

    /// <summary>One fixed step.</summary>
    public void Cling(Neighbourhood surfaces, bool isHidden)
    {
        IsGrounded = UprighterNeeded = false;
        collider.Enabled = !isHidden;
        Body.Mass = PowerMultiplier * (isHidden ? HiddenMass : 1);
        if (isHidden)
        {
            GroundNormal = Vector3.Up;
            return;
        }

        GroundNormal = Vector3.Lerp(GroundNormal, FeelForGround(surfaces), NormalEase);
        Body.AddForce(-GroundNormal * (Gravity * ForcePowerMult), ForceMode.Acceleration);
    }

    /// <summary>The normal of the surface to hold on to. Without one it is straight up, so that the suction becomes gravity.</summary>
    private Vector3 FeelForGround(Neighbourhood surfaces)
    {
        Vector3 up = Body.Transform.Up;
        if (surfaces.Raycast(Body.Position, Body.Transform.Forward, out RaycastHit hit, LookAheadDistance * PowerMultiplier))
        {
            IsGrounded = true;
            Body.AddForce(up * (Gravity / 2 * ForcePowerMult), ForceMode.Acceleration);
            return hit.Normal;
        }

        if (surfaces.Raycast(Body.Position, -up, out hit, SuckGroundDistance * PowerMultiplier))
        {
            IsGrounded = Vector3.Dot(hit.Normal, up) > 0.5f;
            return hit.Normal;
        }

        UprighterNeeded = up.Y < 0;
        return Vector3.Up;
    }
}
