using Marindel3.Logic;

namespace Marindel3.Gfx;

/// <summary>The ways in which a thumbnail is lit.</summary>
public enum ThumbLightConfig
{
    Default,
    Fish,
    LightsOff,
    Decoration,
}
