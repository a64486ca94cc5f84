namespace Tessmar.Host.Rendering;

/// <summary>One particle of a <see cref="ParticleSystem"/>, in the world.</summary>
internal readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Lifetime, float Phase, float Age = 0)
{
    // Radians per second; unequal, so that the path is no circle.
    private const float SwaySpeedX = 5.1f;
    private const float SwaySpeedZ = 3.7f;

    public Vector3 Sway => new Vector3(MathF.Sin(Phase + Age * SwaySpeedX), 0, MathF.Cos(Phase + Age * SwaySpeedZ)) * Math.Min(Age, 1);

    public Particle After(float seconds, Vector3 acceleration) =>
        this with { Position = Position + Velocity * seconds, Velocity = Velocity + acceleration * seconds, Age = Age + seconds };
}
