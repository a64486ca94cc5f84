namespace Finwork3;

/// <summary>The terms of one crossing. Every free choice is drawn from it, so that the same terms always give the same child.</summary>
public sealed class MixData
{
    private const int Steps = 1000;

    private readonly RandomGenerator random;

    public MixData(float meshMergeFactor, int seed)
    {
        (MeshMergeFactor, random) = (Scalar.Clamp01(meshMergeFactor), new RandomGenerator(seed));
        BaseForTexIsA = RandomBool();
    }

    /// <summary>0 for the first parent's shape, 1 for the second's.</summary>
    public float MeshMergeFactor { get; }

    /// <summary>Whether the first parent gives the base of the paint.</summary>
    public bool BaseForTexIsA { get; }

    /// <summary>From 0 to 1, both included.</summary>
    public float RandomFloat() => random.Range(0, Steps) / (Steps - 1f);

    public bool RandomBool() => random.Range(0, 2) == 0;

    public float Mix(float a, float b) => float.Lerp(a, b, MeshMergeFactor);

    public Bezier Mix(Bezier a, Bezier b, MergeHint hint = MergeHint.Auto) => Bezier.GetMerged(a, b, MeshMergeFactor, hint);

    /// <summary>For what cannot be blended: the first parent's, up to an even mix.</summary>
    public T Dominant<T>(T a, T b) => MeshMergeFactor <= 0.5f ? a : b;
}
