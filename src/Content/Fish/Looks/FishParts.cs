namespace Marindel3.Content.Fish;

/// <summary>The surfaces of a fish that paint can be limited to.</summary>
[Flags]
public enum FishParts
{
    Body = 1,
    Dorsal = 2,
    Anal = 4,
    Tail = 8,
    Pectoral = 16,
    Pelvic = 32,
    Barbel = 64,

    /// <summary>The fins of the midline.</summary>
    Fins = Dorsal | Anal | Tail,
    Trunk = Body | Fins,
    All = Trunk | Pectoral | Pelvic | Barbel,
}
