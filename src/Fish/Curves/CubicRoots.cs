namespace Finwork3;

/// <summary>The real roots of a cubic that lie in or just outside 0..1. They are neither sorted nor clamped.</summary>
internal static class CubicRoots
{
    public const float Margin = 0.005f;

    // Below this share of the next coefficient a term is only rounding noise, and dividing by it would swamp the roots.
    private const double Negligible = 1e-6;

    /// <summary>Solves a t³ + b t² + c t + d = 0 into a span of three, and returns the part that is filled.</summary>
    public static Span<float> Solve(double a, double b, double c, double d, Span<float> roots)
    {
        (double first, double second, double third) =
            Math.Abs(a) > Negligible * Math.Max(Math.Abs(b), Math.Abs(c)) ? Cubic(b / a, c / a, d / a)
            : Math.Abs(b) > Negligible * Math.Abs(c) ? Quadratic(b, c, d)
            : (-d / c, double.NaN, double.NaN);

        int count = 0;
        foreach (double root in (ReadOnlySpan<double>)[first, second, third])
        {
            if (root is >= -Margin and <= 1 + Margin)
                roots[count++] = (float)root;
        }

        return roots[..count];
    }

    private static (double, double, double) Quadratic(double a, double b, double c)
    {
        double spread = Math.Sqrt(b * b - 4 * a * c);
        return ((-b - spread) / (2 * a), spread == 0 ? double.NaN : (spread - b) / (2 * a), double.NaN);
    }

    /// <summary>Cardano's formula for t³ + a t² + b t + c.</summary>
    private static (double, double, double) Cubic(double a, double b, double c)
    {
        double q = (3 * b - a * a) / 9, r = (9 * a * b - 27 * c - 2 * a * a * a) / 54, shift = -a / 3;
        double discriminant = q * q * q + r * r;
        if (discriminant < 0)
        {
            double angle = Math.Acos(Math.Clamp(r / Math.Sqrt(-q * q * q), -1, 1)), radius = 2 * Math.Sqrt(-q);
            return (Root(0), Root(1), Root(2));

            double Root(int turn) => shift + radius * Math.Cos((angle + turn * Math.Tau) / 3);
        }

        double s = Math.Cbrt(r + Math.Sqrt(discriminant)), t = Math.Cbrt(r - Math.Sqrt(discriminant));
        double touching = Math.Abs(s - t) < Negligible ? shift - (s + t) / 2 : double.NaN;
        return (shift + s + t, touching, touching);
    }
}
