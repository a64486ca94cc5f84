using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

/// <summary>One body of a starfish. It clings to stones and plants, and floats on the gravel, with which it has no contacts.</summary>
/// <param name="body">At its adult mass.</param>
/// <param name="baseAngle">The degrees about its up axis that cancel the heading of its arm.</param>
public class StarfishBone(Rigidbody body, float baseAngle)
{
    private protected const float Gravity = 2;

    private const float SuckGroundPower = 4;

    private readonly float baseMass = body.Mass;

    public Rigidbody Body => body;

    /// <summary>Its underside has a hold on something.</summary>
    public bool IsGrounded { get; private set; }

    public void ScaleChanged(float scale) => body.Mass = MathF.Pow(baseMass, scale);

    /// <summary>Pushes off in a direction that is given in degrees from the starfish's first arm.</summary>
    public void MoveDirection(float direction, float speed)
    {
        if (IsGrounded)
            body.Velocity = body.Velocity / 2 + body.Rotation * Quaternion.Euler(0, baseAngle + direction, 0) * Vector3.Forward * speed;
    }

    /// <summary>One fixed step.</summary>
    /// <param name="tank">Knows the floor.</param>
    /// <param name="holds">The stones and plants around.</param>
    /// <param name="reach">How far below itself it finds a hold.</param>
    /// <param name="backHeight">How high the bone is held while the starfish lies on its back; 0 the right way up.</param>
    public void Cling(RectAquariumGfx tank, Neighbourhood holds, float reach, float backHeight)
    {
        (Vector3 position, Vector3 down) = (body.Position, -body.Transform.Up);
        IsGrounded = holds.Raycast(position, down, out _, reach);
        if (IsGrounded)
            body.AddForce(down * SuckGroundPower, ForceMode.Acceleration);

        float depth = tank.FloorHeightAt(position) + CrawlerGfx.FloorClearance + backHeight - position.Y;
        if (depth >= 0)
        {
            body.Velocity = (body.Velocity / 2) with { Y = depth * Gravity * body.Mass / 2 };
            body.AngularVelocity /= 2;
            IsGrounded |= backHeight == 0;
        }

        body.AddForce(Vector3.Down * Gravity, ForceMode.Acceleration);
    }

    /// <summary>Lays it flat.</summary>
    public void MyReset() => body.Transform.LocalEulerAngles = new Vector3(0, body.Transform.LocalEulerAngles.Y, 0);
}
