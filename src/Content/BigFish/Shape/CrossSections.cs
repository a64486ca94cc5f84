using Finwork3;

namespace Marindel3.Content.BigFish;

/// <summary>
/// The cross-sections of a species. Each has the body's true proportions there, since the engine takes its normals from them.
/// </summary>
internal static class CrossSections
{
    private const float Height = 100;

    // The handle length that makes a cubic a quarter ellipse.
    private const float Round = 0.55f;

    // The share of a ray's thickness that is the hump of its trunk.
    private const float Hump = 0.62f;

    private static readonly float[] Places = [1, 3, 6, 9, 12, 16, 20, 25, 30, 35, 40, 45, 50, 55, 60, 70, 85, 98];

    // Shares of the way to the wing's edge.
    private static readonly float[] WingSamples = [0, 0.1f, 0.22f, 0.38f, 0.6f, 0.88f];

    public static FrontBezierData[] Create(BigFishLook look, Bezier back, Bezier belly, Bezier width, Bezier? trunk) =>
    [
        .. Places.Select(x =>
        {
            float halfWidth = At(width, x), reach = Height * halfWidth / (At(belly, x) - At(back, x)), keel = Height * look.Keel;
            return new FrontBezierData(trunk is null ? Oval(reach, keel) : Winged(reach, keel, At(trunk, x) / halfWidth), x);
        }),
    ];

    private static float At(Bezier profile, float x) => profile.GetIntersectionsX(x)[0].Y;

    private static Bezier Oval(float reach, float keel) => new(
    [
        new(0, 0), new(Round * reach, 0), new(reach, (1 - Round) * keel), new(reach, keel),
        new(reach, float.Lerp(keel, Height, Round)), new(Round * reach, Height), new(0, Height),
    ]);

    private static Bezier Winged(float reach, float keel, float trunkShare)
    {
        IEnumerable<Vector2> Side(float height) => WingSamples.Select(share => Point(share, height));
        return Curves.Through([.. Side(0), new(reach, keel), .. Side(Height).Reverse()]);

        Vector2 Point(float share, float side)
        {
            float trunk = MathF.Exp(-MathF.Pow(share / trunkShare, 2.5f)), wing = 1 - share * Scalar.Clamp01(1 - trunkShare) * 0.75f;
            return new Vector2(share * reach, float.Lerp(keel, side, float.Lerp(wing, trunk, Hump) * MathF.Sqrt(1 - share * share)));
        }
    }
}
