namespace Tessmar.Host.Maths;

/// <summary>The game's one shared <see cref="RandomGenerator"/>, for the main thread. Every world seeds it anew.</summary>
public static class Chance
{
    public static RandomGenerator Generator { get; } = new(0);

    /// <inheritdoc cref="RandomGenerator.Value"/>
    public static float Value => Generator.Value;

    public static Vector2 InsideUnitCircle => Generator.InsideUnitCircle;

    public static Vector3 InsideUnitSphere => Generator.InsideUnitSphere;

    public static Vector3 OnUnitSphere => Generator.OnUnitSphere;

    public static Quaternion Rotation => Generator.Rotation;

    /// <inheritdoc cref="RandomGenerator.State"/>
    public static ulong State
    {
        get => Generator.State;
        set => Generator.State = value;
    }

    public static void Seed(int seed) => Generator.Seed(seed);

    /// <inheritdoc cref="RandomGenerator.Range(float, float)"/>
    public static float Range(float min, float max) => Generator.Range(min, max);

    /// <inheritdoc cref="RandomGenerator.Range(int, int)"/>
    public static int Range(int min, int max) => Generator.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Generator.Pick(items);

    public static void Shuffle<T>(IList<T> items) => Generator.Shuffle(items);
}
