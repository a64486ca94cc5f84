/*
 * Models a tuft as separate blades, each a chain of short limbs walked from root to tip, where
 * every joint starts at the end of the one before.
 */
namespace Marindel3.Content.Scenery;

/// <summary>Tufts of long blades that bend with the current.</summary>
public sealed record GrassFeature : Feature
{
    private const int Joints = 18;

    public int Blades { get; init; } = 9;

    public float BladeWidth { get; init; } = 0.004f;

    protected override void Model(Relief relief, Vector3 foot, float size, RandomGenerator random)
    {
        for (int blade = 0; blade < Blades; blade++)
        {
            Vector3 point = foot + new Vector3(random.Range(-0.015f, 0.015f), 0, random.Range(0, 0.02f));
            (float lean, float phase, float length) = (random.Range(-0.3f, 0.3f), random.Range(0, MathF.Tau), size * random.Range(0.5f, 1));
            Vector4 paint = Palette.Pick(random, Colors);
            for (int joint = 0; joint < Joints; joint++)
            {
                float along = (float)joint / Joints;
                // Lean differs by blade and grows from 0.6 of itself at the root to about 2.6 near
                // the tip. The second term is never negative, so it bends the whole tuft to the
                // same side.
                float angle = lean * (0.6f + 2.2f * along * along) + (0.35f + 0.3f * MathF.Sin(phase + along * length * 16)) * along;
                Vector3 next = point + Heading(angle) * length / Joints;

                // A blade twists, showing now its face and now its edge.
                float twist = MathF.Abs(MathF.Sin(phase * 3 + along * 4));
                // Full width up to three quarters of the length, then narrowing; the last joint
                // keeps 4/18 of it.
                float width = BladeWidth * (0.55f + 0.45f * twist) * MathF.Min((1 - along) * 4, 1);
                relief.Limb(point, next, width, width, paint.Shaded(0.6f + 0.55f * along + 0.2f * twist), roundness: 0.4f);
                point = next;
            }
        }
    }
}
