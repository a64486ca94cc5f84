namespace Marindel3.Gfx;

/// <summary>How a fish treats its tank mates.</summary>
public enum FishSocialType
{
    Neutral,
    School,
    Aggressive,
    AnemoneFish,
}
