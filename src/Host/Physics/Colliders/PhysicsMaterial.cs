namespace Tessmar.Host.Physics;

/// <summary>The feel of a surface.</summary>
/// <param name="Friction">Sideways grip as a share of the force with which two surfaces press together.</param>
/// <param name="Bounciness">The share of the speed of an impact that comes back.</param>
/// <param name="Combine">How both values are combined with the other surface's; of two different rules the later one holds.</param>
public sealed record PhysicsMaterial(float Friction, float Bounciness = 0f, MaterialCombine Combine = MaterialCombine.Average)
{
    public static PhysicsMaterial Default { get; } = new(0.6f);

    /// <summary>Nothing grips it and nothing bounces off it.</summary>
    public static PhysicsMaterial Slippery { get; } = new(0f, 0f, MaterialCombine.Minimum);

    internal (float Friction, float Bounciness) Against(PhysicsMaterial other)
    {
        var rule = Combine > other.Combine ? Combine : other.Combine;
        return (Mix(rule, Friction, other.Friction), Mix(rule, Bounciness, other.Bounciness));
    }

    private static float Mix(MaterialCombine rule, float a, float b) => rule switch
    {
        MaterialCombine.Minimum => MathF.Min(a, b),
        MaterialCombine.Maximum => MathF.Max(a, b),
        _ => (a + b) / 2f,
    };
}
