namespace Marindel3.Content.Scenery;

/// <summary>Stalks with pairs of leaves all the way up: waterweed when small, kelp when large.</summary>
public sealed record StemsFeature : Feature
{
    public float Leaf { get; init; } = 0.016f;

    /// <summary>A leaf's width over its length.</summary>
    public float Breadth { get; init; } = 0.28f;

    /// <summary>The colour that the leaves take on towards the top, as strongly as its alpha says.</summary>
    public Color Tips { get; init; }

    protected override void Model(Relief relief, Vector3 foot, float size, RandomGenerator random)
    {
        Vector4 paint = Palette.Pick(random, Colors);
        (float lean, float phase) = (random.Range(-0.25f, 0.3f), random.Range(0, MathF.Tau));
        Vector3 point = foot + Vector3.UnitZ * random.Range(0, 0.02f);
        for (float along = 0; along < 1; along += Leaf * 0.75f / size)
        {
            float angle = lean * (0.5f + along) + 0.16f * MathF.Sin(phase + along * size * 14);
            Vector3 next = point + Heading(angle) * Leaf * 0.75f;
            Vector4 color = Vector4.Lerp(paint, new Vector4(Tips.Rgb, 0), Tips.A * along * along).Shaded(0.65f + 0.55f * along);
            relief.Limb(point, next, Leaf * 0.05f, Leaf * 0.05f, color.Shaded(0.7f));
            for (int side = -1; side <= 1; side += 2)
            {
                float outward = angle + side * (1.25f - 0.7f * along * along) + random.Range(-0.3f, 0.3f);
                float length = Leaf * random.Range(0.7f, 1.1f) * (1 - 0.4f * along * along);
                Vector3 center = next + Heading(outward) * length + Vector3.UnitZ * random.Range(-0.3f, 0.3f) * Leaf;
                relief.Lump(center, new Vector3(Breadth, 1, 0.14f) * length, -outward, color.Shaded(random.Range(0.85f, 1.15f)));
            }

            point = next;
        }
    }
}
