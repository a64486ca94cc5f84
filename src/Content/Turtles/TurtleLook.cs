using Marindel3.Content.Fish;
using Marindel3.Content.Sculpting;
using Marindel3.Content.Yaml;
using Marindel3.Gfx;

namespace Marindel3.Content.Turtles;

/// <summary>A species of turtle. It is modelled with a shell one unit long, its head towards +x, and only its left side (+z).</summary>
public sealed record TurtleLook : IValidated
{
    internal const int HeadStations = 9;
    internal const int LimbStations = 7;

    /// <summary>The length of an adult's shell, in tank units.</summary>
    public required float Size { get; init; }

    public required TurtleSwimType Swims { get; init; }

    public required ShellLook Shell { get; init; }

    /// <summary>From inside the shell to the snout; the jaw hinges at the middle station.</summary>
    public required Station[] Head { get; init; }

    /// <summary>From inside the shell to the tip; the second station is the shoulder and the fourth the elbow.</summary>
    public required Station[] Arm { get; init; }

    public required Station[] Leg { get; init; }

    public required Station[] Tail { get; init; }

    /// <summary>How long they are; flippers have none.</summary>
    public float Claws { get; init; }

    /// <summary>From above to below.</summary>
    public required Gradient Skin { get; init; }

    /// <summary>What shows between the scales.</summary>
    public required Color Seams { get; init; }

    public required float ScaleSize { get; init; }

    public Mark[] Marks { get; init; } = [];

    /// <summary>A patch behind the eye.</summary>
    public Color Ear { get; init; }

    public required Color Beak { get; init; }

    public required Color Iris { get; init; }

    public IEnumerable<string> FindProblems()
    {
        if (Head.Length != HeadStations)
            yield return $"a head needs {HeadStations} stations";
        if (Arm.Length != LimbStations || Leg.Length != LimbStations)
            yield return $"an arm and a leg need {LimbStations} stations each";
        if (Tail.Length < 3)
            yield return "a tail needs at least 3 stations";
    }
}
