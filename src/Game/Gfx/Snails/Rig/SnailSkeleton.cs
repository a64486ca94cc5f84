namespace Marindel3.Gfx;

/// <summary>Where the bones of every snail lie at a scale of 1. It crawls along +z, with the middle of its foot at the origin.</summary>
public static class SnailSkeleton
{
    public const string BodyPath = "Snails/Body";
    public const string SkinPath = "Snails/Skin";

    /// <summary>Counted from the head. The skin's bones are these, then the base and the end of the left stalk, then of the right.</summary>
    public const int Feet = 6;

    public const int MiddleFoot = 3;
    public const float FootRadius = 0.3f;
    public const float StalkTravel = 0.836f;

    private const float FootSpacing = 0.8f;

    /// <summary>Where the shell's opening sits.</summary>
    public static Vector3 HouseDock => new(0, 0.62f, 0.45f);

    /// <summary>The base of the right stalk, which points along +x at rest.</summary>
    public static Vector3 RightStalk => FootPosition(0) + new Vector3(0.16f, 0.24f, 0.05f);

    public static Vector3 LeftStalk => RightStalk with { X = -RightStalk.X };

    public static Vector3 FootPosition(int foot) => Vector3.Forward * ((MiddleFoot - foot) * FootSpacing);

    public static Vector3 SoleUnder(int foot) => FootPosition(foot) + Vector3.Down * FootRadius;

    /// <summary>The bones of the skin, with the stalks at full length.</summary>
    public static IEnumerable<Vector3> SkinJoints() =>
    [
        .. Enumerable.Range(0, Feet).Select(SoleUnder),
        LeftStalk, LeftStalk - Vector3.UnitX * StalkTravel, RightStalk, RightStalk + Vector3.UnitX * StalkTravel,
    ];
}
