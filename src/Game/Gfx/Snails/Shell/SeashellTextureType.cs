namespace Marindel3.Gfx;

/// <summary>The patterns of shells, each named after a snail that wears it.</summary>
public enum SeashellTextureType
{
    ActeonVirgatus,
    NassariusGlans,
    SeilaAlbosutura,
    PseudostomatellaDecolorata,
    PupaAffinis,
    PlanorbellaDuryi,
    PomaceaCanaliculata,
    MarisaCornuarietis,
    BullinaCallizona,
    ActeonTornatilis,
    BabyloniaAreolata,
    ConusAureus,
}
