namespace Marindel3.Content.Scenery;

/// <summary>Many stones of about one size.</summary>
/// <param name="Size">The smallest and the largest radius, as shares of the texture. Small ones are the commoner.</param>
/// <param name="Facets">None for round pebbles, some for broken chips.</param>
public sealed record Grains(int Count, Vector2 Size, Color[] Colors, int Facets = 0)
{
    internal void Strew(Relief relief, Func<Vector2, float> bedHeight, RandomGenerator random)
    {
        for (int i = 0; i < Count; i++)
        {
            var place = new Vector2(random.Value, random.Value);
            float radius = float.Lerp(Size.X, Size.Y, random.Value * random.Value);
            var center = new Vector3(place, bedHeight(place) + radius * random.Range(-0.1f, 0.7f));
            var radii = new Vector3(random.Range(1, 1.35f), random.Range(0.75f, 1), 0.7f) * radius;
            relief.Lump(center, radii, random.Range(0, MathF.Tau), Palette.Pick(random, Colors, roughness: radius * 8), Facets, random);
        }
    }
}
