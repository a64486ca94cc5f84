namespace Finwork3;

/// <summary>What an extension is. Of a pair, only the left one is described.</summary>
public enum BodyExtensionType
{
    None = 0,
    BackFin = 1,
    TailFinVert = 2,
    TailFinHorz = 3,
    AnalFin = 4,
    PelvicFinLeft = 5,
    PectoralFinLeft = 7,
    Hammerhead = 9,
    Horn = 12,
    MantaMouth = 13,
    AnalFinRay = 14,
}
