/*
 * Models a bush as three overlapping cushions, each a dark core lump under a shell of small lumps
 * that lighten towards the top.
 */
namespace Marindel3.Content.Scenery;

/// <summary>Cushions of many small leaves or polyps.</summary>
public sealed record BushesFeature : Feature
{
    public float Leaf { get; init; } = 0.007f;

    /// <summary>A leaf's width over its length; one for the knobs of a coral.</summary>
    public float Breadth { get; init; } = 0.45f;

    protected override void Model(Relief relief, Vector3 foot, float size, RandomGenerator random)
    {
        Vector4 paint = Palette.Pick(random, Colors);
        for (int cushion = 0; cushion < 3; cushion++)
        {
            float radius = size * random.Range(0.5f, 0.8f);
            Vector3 center = foot + new Vector3(random.Range(-0.6f, 0.6f), random.Range(0, 0.45f), 0) * size;
            var radii = new Vector3(1, 0.8f, 0.6f) * radius;
            relief.Lump(center, radii * 0.8f, 0, paint.Shaded(0.55f));
            // The count follows the cushion's area over a leaf's, so halving Leaf takes four times
            // as many: radius 0.05 with the defaults gives 295. Leaf and Breadth must be above 0
            // for the loop to end.
            for (int leaf = 0; leaf < 2.6f * radius * radius / (Leaf * Leaf * Breadth); leaf++)
            {
                Vector3 outward = random.OnUnitSphere;
                // Folds the far half of the sphere forward, as greater Z is nearer the viewer.
                outward.Z = MathF.Abs(outward.Z);
                // The 0.4 turns leaves upwards: one facing straight sideways tilts 1.19 radians,
                // not 1.57.
                float angle = MathF.Atan2(-outward.X, outward.Y + 0.4f) + random.Range(-0.5f, 0.5f);
                Vector4 color = paint.Shaded(random.Range(0.85f, 1.15f) * (0.95f + 0.3f * outward.Y));
                relief.Lump(
                    center + outward * radii * random.Range(0.82f, 1.08f), new Vector3(Breadth, 1, Breadth * 0.6f) * Leaf, angle, color);
            }
        }
    }
}
