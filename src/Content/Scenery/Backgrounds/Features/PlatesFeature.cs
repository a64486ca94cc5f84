/*
 * Builds a stack of shelves from the bottom up, each carried by dark spokes that fan out from the
 * centre of the one below and covered with knobs.
 */
namespace Marindel3.Content.Scenery;

/// <summary>Table corals: shelves with knobbly tops and pale rims, one above the other.</summary>
public sealed record PlatesFeature : Feature
{
    protected override void Model(Relief relief, Vector3 foot, float size, RandomGenerator random)
    {
        Vector4 paint = Palette.Pick(random, Colors);
        for (int shelves = random.Range(1, 4); shelves > 0; shelves--, size *= 0.75f)
        {
            Vector3 center = foot + new Vector3(random.Range(-0.4f, 0.4f), 0.4f, 0) * size;
            float tilt = random.Range(-0.12f, 0.12f);
            for (float spoke = -0.8f; spoke <= 0.8f; spoke += 0.1f)
                relief.Limb(
                    foot, center + new Vector3(spoke, spoke * tilt - 0.05f, 0.1f) * size, size * 0.1f, size * 0.06f, paint.Shaded(0.55f));

            for (int knob = 0; knob < 260; knob++)
            {
                Vector2 onDisc = random.InsideUnitCircle;
                // Knobs nearer the viewer also sit lower, which tips the disc forward to show its
                // top.
                Vector3 place = center + new Vector3(onDisc.X, onDisc.X * tilt - onDisc.Y * 0.17f, 0.3f + onDisc.Y * 0.4f) * size;
                // The fourth power keeps the paleness to the rim: 0.98 half-way out, 1.4 at the
                // edge.
                relief.Lump(place, new Vector3(0.06f, 0.05f, 0.05f) * size, 0, paint.Shaded(0.95f + 0.45f * MathF.Pow(onDisc.Length(), 4)));
            }

            // The next shelf, three quarters the size, stands on this one.
            foot = center;
        }
    }
}
