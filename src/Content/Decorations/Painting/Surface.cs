namespace Marindel3.Content.Decorations;

/// <summary>The fine structure of a material, too small for a mesh.</summary>
public enum Surface
{
    Granite,
    Strata,
    Porous,
    Bark,
    Meanders,
    Polyps,
    Sponge,
    GrowthLines,
    Flames,
    Clay,
}
