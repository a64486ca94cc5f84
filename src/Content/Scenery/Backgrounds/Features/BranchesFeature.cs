namespace Marindel3.Content.Scenery;

/// <summary>Something that forks again and again: driftwood, roots, staghorn coral or a sea fan.</summary>
public sealed record BranchesFeature : Feature
{
    private const int Joints = 4;

    public int Forks { get; init; } = 4;

    /// <summary>The radius at the foot, as a share of the size.</summary>
    public float Girth { get; init; } = 0.05f;

    /// <summary>What is left of the radius after each fork.</summary>
    public float Taper { get; init; } = 0.75f;

    /// <summary>Radians between a branch and its parent.</summary>
    public float Splay { get; init; } = 0.5f;

    /// <summary>How much lighter the last twigs are.</summary>
    public float Paling { get; init; } = 0.5f;

    public float Roughness { get; init; }

    public int Trunks { get; init; } = 1;

    /// <summary>Hangs from above the surface instead of standing on the ground.</summary>
    public bool Hanging { get; init; }

    protected override void Model(Relief relief, Vector3 foot, float size, RandomGenerator random)
    {
        Vector4 paint = Palette.Pick(random, Colors, Roughness);
        Vector3 start = Hanging ? foot with { Y = 1.04f } : foot;
        float upright = Hanging ? MathF.PI : 0;
        for (int trunk = 0; trunk < Trunks; trunk++)
            Grow(start, upright + Splay * (trunk - (Trunks - 1) / 2f + random.Range(
                -0.8f, 0.8f)), size * 1.5f / (Forks + 1), size * Girth, 0);

        void Grow(Vector3 point, float angle, float length, float radius, int level)
        {
            float outwards = random.Range(-0.12f, 0.2f);
            for (int joint = 0; joint < Joints; joint++)
            {
                angle += random.Range(-0.2f, 0.2f) + (upright - angle) * 0.05f;
                Vector3 next = point + (Heading(angle) + Vector3.UnitZ * outwards) * length / Joints;
                float thinner = radius * MathF.Pow(Taper, 1f / Joints);
                relief.Limb(point, next, radius, thinner, paint.Shaded(0.8f + Paling * (level * Joints + joint) / ((Forks + 1) * Joints)));
                (point, radius) = (next, thinner);
            }

            for (int side = -1; side <= 1 && level < Forks; side += 2)
                Grow(point, angle + side * Splay * random.Range(0.3f, 1.2f), length * random.Range(0.6f, 1), radius, level + 1);
        }
    }
}
