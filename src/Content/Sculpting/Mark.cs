using Marindel3.Content.Fish;

namespace Marindel3.Content.Sculpting;

/// <summary>One layer of a pattern on skin or shell.</summary>
/// <param name="Pattern">How it repeats.</param>
/// <param name="Color">Its alpha is how well it covers.</param>
/// <param name="Size">From one repeat to the next, in the model's units.</param>
/// <param name="Amount">How much of a repeat it fills, from 0 to 1.</param>
public sealed record Mark(MarkPattern Pattern, Color Color, float Size, float Amount)
{
    /// <summary>Lays marks over a colour, and tells how much of it they hide.</summary>
    internal static (Vector3 Color, float Cover) Apply(Mark[] marks, Vector3 ground, Vector2 place)
    {
        float most = 0;
        for (int layer = 0; layer < marks.Length; layer++)
        {
            float cover = marks[layer].CoverAt(place / marks[layer].Size, seed: 7 * layer) * marks[layer].Color.A;
            ground = Vector3.Lerp(ground, marks[layer].Color.Rgb, cover);
            most = MathF.Max(most, cover);
        }

        return (ground, most);
    }

    private float CoverAt(Vector2 place, int seed) => Pattern switch
    {
        MarkPattern.Spots => Spot(place, seed),
        MarkPattern.Bands => Stripe(place.X, place, seed),
        MarkPattern.Lines => Stripe(place.Y, place, seed),
        MarkPattern.Blotches => Blotch(place, seed),
        _ => Blotch(place with { X = place.X / 7 }, seed),
    };

    private float Spot(Vector2 place, int seed)
    {
        (float nearest, _, float luck) = Grain.Cells(place, seed);
        float radius = Amount * (0.25f + 0.35f * luck);
        return Grain.Ramp(radius + 0.05f, radius - 0.05f, nearest);
    }

    private float Stripe(float across, Vector2 place, int seed)
    {
        float offCenter = MathF.Abs(Scalar.Repeat(across + 0.2f * Grain.Smooth(place * 0.55f, seed), 1) - 0.5f) * 2;
        float width = Amount * (1 + 0.35f * Grain.Smooth(place * 0.8f, seed + 3));
        return Grain.Ramp(width + 0.12f, width - 0.12f, offCenter);
    }

    private float Blotch(Vector2 place, int seed) => Grain.Ramp(-0.22f, 0.22f, Grain.Rough(place, seed) + 1.6f * (Amount - 0.5f));
}
