namespace Marindel3.Content.Decorations;

/// <summary>Repeats a part over a disc, each copy a little different.</summary>
/// <param name="Count">The number of copies.</param>
/// <param name="Radius">Of the disc.</param>
/// <param name="Lean">In degrees, outwards, at the rim.</param>
/// <param name="Smallest">The scale of a copy at the rim.</param>
/// <param name="Drop">How much lower the rim lies than the middle, as on a mound.</param>
/// <param name="Spin">In degrees, the most that a copy turns about its own axis; small for copies that must all face outwards.</param>
public sealed record Colony(int Count, float Radius, float Lean = 0f, float Smallest = 0.6f, float Drop = 0f, float Spin = 180f)
{
    private const float GoldenAngle = 137.5f;

    internal IEnumerable<Matrix4x4> Placements(RandomGenerator random)
    {
        for (var i = 0; i < Count; i++)
        {
            var outward = MathF.Sqrt((i + 0.2f) / (Count - 0.8f));
            yield return Matrix4x4.CreateScale(Scalar.Lerp(1f, Smallest, outward * outward) * random.Range(0.82f, 1.15f))
                * Matrix4x4.CreateRotationY(random.Range(-Spin, Spin) * Scalar.Deg2Rad)
                * Matrix4x4.CreateRotationX(Lean * outward * random.Range(0.75f, 1.2f) * Scalar.Deg2Rad)
                * Matrix4x4.CreateTranslation(0f, -Drop * outward * outward, Radius * outward)
                * Matrix4x4.CreateRotationY((i * GoldenAngle + random.Range(-10f, 10f)) * Scalar.Deg2Rad);
        }
    }
}
