using Marindel3.Content.Sculpting;
using Marindel3.Gfx;

namespace Marindel3.Content.Starfish;

/// <summary>A species of starfish. Every length but the radius is a share of the radius.</summary>
public sealed record StarfishLook
{
    public required float Radius { get; init; }

    /// <summary>The radius of the central disc.</summary>
    public required float Disc { get; init; }

    public required float Height { get; init; }

    /// <summary>Half the angle of an arm at its base, in radians; at 0.7 the arms meet.</summary>
    public float ArmWidth { get; init; } = 0.7f;

    public StarfishFunctionGroup Arms { get; init; }

    public required Color Skin { get; init; }

    public required Color Underside { get; init; }

    /// <summary>The size of the grains of the skin.</summary>
    public float Grain { get; init; } = 0.018f;

    public Mark[] Marks { get; init; } = [];

    /// <summary>A mosaic of raised plates over the arms.</summary>
    public Trim? Plates { get; init; }

    /// <summary>A row of plates along the edge, each with a spine.</summary>
    public Trim? Margin { get; init; }

    public Trim? Center { get; init; }

    public Trim? Tips { get; init; }

    /// <summary>Horns along the middle of the arms, and round the disc.</summary>
    public Trim? Knobs { get; init; }

    /// <summary>A net of raised lines from knob to knob, and down the flanks.</summary>
    public Trim? Ridges { get; init; }
}
