namespace Marindel3.Gfx;

/// <summary>How a creature is to treat its swim target.</summary>
public enum FishTargetType
{
    DefaultMove = 0,
    PreciseMove = 1,
    LookAt = 2,
    Nibble = 3,
    Food = 4,
    School = 6,
    Escape = 7,
    Stay = 8,
    Sick = 9,
    Attack = 10,
}
