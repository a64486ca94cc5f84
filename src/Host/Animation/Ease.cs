namespace Tessmar.Host.Animation;

/// <summary>Curves that turn an even progress of 0 to 1 into a livelier one with the same ends.</summary>
public static class Ease
{
    /// <summary>Starts gently and leaves at speed.</summary>
    public static float In(float progress) => progress * progress;

    /// <summary>Arrives at speed and settles.</summary>
    public static float Out(float progress) => 1 - MathF.Pow(1 - progress, 3);

    public static float InOut(float progress) => progress * progress * (3 - 2 * progress);
}
