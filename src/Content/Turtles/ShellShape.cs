namespace Marindel3.Content.Turtles;

/// <summary>The two surfaces of a shell over the unit disc; they meet at its rim.</summary>
internal sealed class ShellShape(ShellLook look)
{
    public const float BellyDepth = 0.125f;

    private const float PlateBulge = 0.014f;

    /// <summary>Spreads a patch over the left half of the disc, more densely towards the rim, where the shell is steep.</summary>
    public static Vector2 DiscPoint(float towardsHead, float outwards)
    {
        float x = 2 * towardsHead - 1;
        var point = new Vector2(x * MathF.Sqrt(1 - outwards * outwards / 2), outwards * MathF.Sqrt(1 - x * x / 2));
        float radius = point.Length();
        return radius == 0 ? point : point * float.Lerp(1, MathF.Sin(radius * MathF.PI / 2) / radius, 0.45f);
    }

    public Vector3 BackAt(Vector2 point)
    {
        float fall = Falloff(point, 2.2f);
        float keel = look.Keel * MathF.Exp(-MathF.Abs(point.Y) * 7) * MathF.Sqrt(fall);
        float bulge = PlateBulge * Scalar.SmoothEdge(0, 0.14f, Scute.OnBack(point).Margin) * MathF.Min(fall * 6, 1);
        return Plan(point) + Vector3.Up * (look.Dome * MathF.Pow(fall, 0.72f) * (1 + 0.3f * look.Taper * point.X) + keel + bulge);
    }

    public Vector3 BellyAt(Vector2 point) =>
        Plan(point) + Vector3.Down * (BellyDepth * Scalar.SmoothEdge(-0.25f, 0.7f, Falloff(point, 3)) * Lip(point));

    private static float Lip(Vector2 point) => MathF.Min(Falloff(point, 3) * 12, 1);

    /// <summary>1 in the middle, and exactly 0 on the rim in spite of rounding.</summary>
    private static float Falloff(Vector2 point, float power) => MathF.Max(0.9999f - MathF.Pow(point.Length(), power), 0);

    /// <summary>The outline from above, with the rim arched over the neck and the hind legs.</summary>
    private Vector3 Plan(Vector2 point)
    {
        float angle = MathF.Abs(MathF.Atan2(point.Y, point.X));
        float rim = point.LengthSquared() * point.LengthSquared();
        float nape = MathF.Exp(-angle * angle * 7);
        float tooth = Scalar.Repeat(angle / MathF.PI * Scute.RimPlates - 0.02f, 1) - 0.5f;
        float reach = 1 + rim * (look.Serration * tooth * rim * rim * Scalar.SmoothEdge(1.2f, 2.2f, angle) - 0.07f * nape);
        float arch = 0.03f * nape + 0.06f * Scalar.SmoothEdge(1.3f, 0.3f, angle) + 0.025f * Scalar.SmoothEdge(1.9f, 2.5f, angle) - 0.03f;
        return new Vector3(point.X * reach / 2, arch * rim, point.Y * reach * look.Width / 2 * (1 + look.Taper * point.X));
    }
}
