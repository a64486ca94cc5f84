namespace Marindel3.Gfx;

/// <summary>Where the player goes fishing.</summary>
public enum CatchFishGameType
{
    Reef,
    Lake,
}
