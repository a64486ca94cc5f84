using Finwork3;
using Marindel3.Content.Fish;
using Marindel3.Content.Yaml;

namespace Marindel3.Content.BigFish;

/// <summary>
/// A big fish or ray as the catalogue describes it. x runs from 0 at the snout to 100 at the root of the tail; y is up from the snout.
/// </summary>
public sealed record BigFishLook : IValidated
{
    /// <summary>Centimetres.</summary>
    public required float Size { get; init; }

    public float Speed { get; init; } = 1;

    /// <summary>The strength and the length of the wave that runs down the body.</summary>
    public Vector2 Stroke { get; init; } = new(0.4f, 120);

    public SwimType Swims { get; init; }

    /// <summary>Where the stiff head ends.</summary>
    public float Neck { get; init; } = 30;

    /// <summary>Like the next two, it starts at the snout by itself, and must end at x = 100.</summary>
    public required Outline Back { get; init; }

    public required Outline Belly { get; init; }

    /// <summary>Half the width, wings included; it must end at 0.</summary>
    public required Outline Width { get; init; }

    /// <summary>How far down the flank the body is widest.</summary>
    public float Keel { get; init; } = 0.5f;

    /// <summary>
    /// Only a ray has them. Its mouth, gills and marks are then given from above, with y as the distance from the middle.
    /// </summary>
    public WingsLook? Wings { get; init; }

    public required EyeLook Eye { get; init; }

    public required MouthLook Mouth { get; init; }

    public GillsLook? Gills { get; init; }

    /// <summary>By any names, so that a species can change one that it inherits.</summary>
    public Dictionary<string, FinLook> Fins { get; init; } = [];

    public required CoatLook Coat { get; init; }

    public MarkLook[] Marks { get; init; } = [];

    public IEnumerable<string> FindProblems()
    {
        foreach ((string name, Outline line) in new[] { ("back", Back), ("belly", Belly), ("width", Width) })
        {
            Vector2[] points = [Vector2.Zero, .. line.Points];
            if (points[^1].X != FishData.BodyLength || points.Zip(points[1..]).Any(pair => pair.First.X >= pair.Second.X))
                yield return $"{name} must run on from the snout to x = 100";
        }

        if (Width.Points[^1].Y != 0)
            yield return "width must end at 0, which closes the body";
    }
}
