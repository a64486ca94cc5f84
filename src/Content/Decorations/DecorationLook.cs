using Marindel3.Content.Yaml;
using Marindel3.Gfx;

namespace Marindel3.Content.Decorations;

/// <summary>An entry of the decorations' content files: what a decoration is made of, and how it stands.</summary>
public sealed class DecorationLook : IValidated
{
    private const int MostSpheres = 12;
    private const float SmallestSphere = 0.6f;

    public Part[] Parts { get; init; } = [];

    /// <summary>The name of the paint for parts that name none.</summary>
    public string Paint { get; init; } = "";

    /// <summary>Another seed gives other facets, knots and branches.</summary>
    public int Seed { get; init; }

    public Life? Life { get; init; }

    public Footing Footing { get; init; }

    /// <summary>Fish peck at it.</summary>
    public bool Nibbles { get; init; }

    public IEnumerable<string> FindProblems()
    {
        if (!Parts.Any(part => part.IsSolid) && Life is null)
        {
            yield return "a decoration needs a solid part or something alive";
        }

        if (Parts.Any(part => part is LimbPart { Path.Length: < 2 } or LathePart { Profile.Length: < 2 }))
        {
            yield return "a path or a profile needs at least 2 points";
        }
    }

    /// <summary>Every copy of every part, with the source of its particulars; the same each time.</summary>
    internal IEnumerable<(Part Part, Matrix4x4 Placement, RandomGenerator Random)> Placements()
    {
        var random = new RandomGenerator(Seed);
        return Parts.SelectMany(part => part.Placements(random).Select(placement => (part, placement, random)));
    }

    /// <summary>A few spheres that stand for the decoration: the largest first, and none that another mostly covers.</summary>
    internal HelperGfx.Sphere[] PlacementSpheres()
    {
        HelperGfx.Sphere[] balls =
        [
            .. Placements().Where(placed => placed.Part.IsSolid)
                .SelectMany(placed =>
                    placed.Part.Pieces(placed.Random).SelectMany(piece => piece.Balls).Select(ball => Placed(ball, placed.Placement)))
                .Concat(Life?.Room ?? [])
                .OrderByDescending(ball => ball.Radius),
        ];
        for (var smallest = SmallestSphere; ; smallest *= 1.2f)
        {
            List<HelperGfx.Sphere> kept = [];
            foreach (var ball in balls.Select(ball => ball with { Radius = MathF.Max(ball.Radius, smallest) }))
            {
                if (kept.All(other =>
                    Vector3.Distance(other.Position, ball.Position) > other.Radius * 1.1f - ball.Radius * 0.6f + smallest))
                {
                    kept.Add(ball);
                }
            }

            if (kept.Count <= MostSpheres)
            {
                return [.. kept];
            }
        }
    }

    private static HelperGfx.Sphere Placed(Vector4 ball, Matrix4x4 placement) =>
        new(Vector3.Transform(ball.AsVector3(), placement), ball.W * placement.X.Length());
}
