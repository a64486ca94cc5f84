/*
 * Models a clump as tubes from one foot, each two limbs bent at a knee with a dark lump for its
 * opening.
 */
namespace Marindel3.Content.Scenery;

/// <summary>Clumps of tube sponges.</summary>
public sealed record TubesFeature : Feature
{
    protected override void Model(Relief relief, Vector3 foot, float size, RandomGenerator random)
    {
        Vector4 paint = Palette.Pick(random, Colors, roughness: 0.3f);
        for (int tubes = random.Range(3, 7); tubes > 0; tubes--)
        {
            (float angle, float length, float radius) = (random.Range(-0.5f, 0.5f), size * random.Range(0.45f, 1), size * 0.085f);
            // Tubes spread, then straighten: an angle of 0.5 leans 0.8 up to the knee and 0.25
            // beyond it.
            Vector3 knee = foot + Heading(angle * 1.6f) * length * 0.35f + Vector3.UnitZ * random.Range(0, 0.2f) * size;
            Vector3 mouth = knee + Heading(angle * 0.5f) * length * 0.65f;
            relief.Limb(foot, knee, radius * 0.6f, radius * 0.9f, paint.Shaded(0.85f));
            relief.Limb(knee, mouth, radius * 0.9f, radius, paint);
            // A radius nearer than the limb's axis, or the limb would hide it in Relief.Set.
            relief.Lump(
                mouth + new Vector3(0, 0.45f, 1) * radius, new Vector3(0.68f, 0.32f, 0.1f) * radius, -angle * 0.5f, paint.Shaded(0.25f));
        }
    }
}
