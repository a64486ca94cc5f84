using Marindel3.Content.Fish;

namespace Marindel3.Content.BigFish;

/// <summary>A mouth. Its angles are degrees; for a ray they are lengths along the body instead.</summary>
public sealed record MouthLook
{
    /// <summary>Three points: the front, which is moved onto the body's outline, the middle and the corner.</summary>
    public required Outline Line { get; init; }

    /// <summary>How thick the upper and the lower jaw are.</summary>
    public Vector2 Jaws { get; init; } = new(8, 9);

    /// <summary>How far the lower jaw hangs at rest, and how much further it opens.</summary>
    public Vector2 Gape { get; init; } = new(0, 24);

    /// <summary>On each side of each jaw.</summary>
    public int Teeth { get; init; }

    public float ToothLength { get; init; } = 1;
}
