using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

/// <summary>A weight fixed below a starfish's centre. Pulled down while the starfish lies on its back, it turns it over.</summary>
public sealed class StarfishBoneUprighter(Rigidbody body)
{
    private const float Fading = 0.95f;
    private const float Spent = 0.0001f;

    private float turnPower;

    /// <param name="size">From 0 for a newborn to 1 for an adult.</param>
    public void Turn(float size) => turnPower = body.Mass * Scalar.Lerp(5, 50, size);

    public void Release() => turnPower = 0;

    /// <summary>One fixed step.</summary>
    public void Pull()
    {
        if (turnPower <= Spent)
            return;

        body.AddForce(Vector3.Down * turnPower);
        turnPower *= Fading;
    }
}
