namespace Marindel3.Content.Scenery;

/// <summary>Draws colours for things that are alike but never the same.</summary>
internal static class Palette
{
    /// <summary>One of some colours, a little lighter or darker, with a roughness in w.</summary>
    public static Vector4 Pick(RandomGenerator random, Color[] colors, float roughness = 0) =>
        new(random.Pick(colors).Rgb * random.Range(0.84f, 1.14f), roughness);

    public static Vector4 Shaded(this Vector4 paint, float brightness) => new(paint.AsVector3() * brightness, paint.W);
}
