namespace Marindel3.Gfx;

/// <summary>One sphere of the collider chain along a snail's shell.</summary>
public readonly record struct ShellColliderData(Vector3 Position, float Radius)
{
    /// <summary>Spreads both chains evenly over a chain of blended length, then blends them sphere by sphere.</summary>
    internal static ShellColliderData[] MixChains(ShellColliderData[] a, ShellColliderData[] b, Blend blend)
    {
        if (a.Length == 0 || b.Length == 0)
        {
            return a.Length == 0 ? b : a;
        }

        int count = (int)MathF.Ceiling(blend.Of((float)a.Length, b.Length));
        return
        [
            .. Enumerable.Range(0, count)
                .Select(i => (A: MeanOfShare(a, i, count), B: MeanOfShare(b, i, count)))
                .Select(pair => new ShellColliderData(blend.Of(pair.A.Position, pair.B.Position), blend.Of(pair.A.Radius, pair.B.Radius))),
        ];
    }

    /// <summary>The mean of the spheres that overlap one of <paramref name="shares"/> equal shares of a chain.</summary>
    private static ShellColliderData MeanOfShare(ShellColliderData[] chain, int share, int shares)
    {
        ShellColliderData[] spheres = chain[(share * chain.Length / shares)..(((share + 1) * chain.Length + shares - 1) / shares)];
        Vector3 positionSum = spheres.Aggregate(Vector3.Zero, (sum, sphere) => sum + sphere.Position);
        return new ShellColliderData(positionSum / spheres.Length, spheres.Average(sphere => sphere.Radius));
    }
}
