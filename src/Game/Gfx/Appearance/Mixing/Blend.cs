namespace Marindel3.Gfx;

/// <summary>A fixed step from the values of parent A (0) towards those of parent B (1).</summary>
internal readonly struct Blend(float amount)
{
    private readonly float t = Scalar.Clamp01(amount);

    public float Of(float a, float b) => a + t * (b - a);

    public int Of(int a, int b) => Scalar.RoundToInt(Of((float)a, b));

    public Vector2 Of(Vector2 a, Vector2 b) => a + t * (b - a);

    public Vector3 Of(Vector3 a, Vector3 b) => a + t * (b - a);

    public Color Of(Color a, Color b) => Color.Lerp(a, b, t);

    public Bounds Of(Bounds a, Bounds b) => new(Of(a.Center, b.Center), Of(a.Size, b.Size));

    public FishGfxData.CColliderData Of(FishGfxData.CColliderData a, FishGfxData.CColliderData b) =>
        new(a.Direction, Of(a.Radius, b.Radius), Of(a.Center, b.Center), Of(a.Height, b.Height));

    public float[] Of(float[] a, float[] b) => Each(a, b, Of);

    public Vector3[] Of(Vector3[] a, Vector3[] b) => Each(a, b, Of);

    /// <summary>The result is as long as A; where B has run out, A's element is kept.</summary>
    private static T[] Each<T>(T[] a, T[] b, Func<T, T, T> blend) => [.. a.Select((own, i) => i < b.Length ? blend(own, b[i]) : own)];
}
