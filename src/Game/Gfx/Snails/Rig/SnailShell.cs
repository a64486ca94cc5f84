using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

/// <summary>The bone that carries the shell: light while the snail is out, and all of its weight while it hides.</summary>
public sealed class SnailShell(Rigidbody body) : SnailBone(body)
{
    private const float CarriedMass = 0.1f;

    /// <summary>One fixed step.</summary>
    public void Weigh(bool isHidden)
    {
        Body.Mass = PowerMultiplier * (isHidden ? 1 : CarriedMass);
        if (isHidden)
            Body.AddForce(Vector3.Down * (Gravity * ForcePowerMult), ForceMode.Acceleration);
    }
}
