using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

/// <summary>One body of a snail. Its mass and its strength follow the snail's size.</summary>
public abstract class SnailBone(Rigidbody body)
{
    private protected const float Gravity = 50;

    public Rigidbody Body => body;

    /// <summary>The scale of the snail.</summary>
    public virtual float PowerMultiplier { get; set; } = 1;

    private protected float ForcePowerMult => MathF.Sqrt(PowerMultiplier);
}
