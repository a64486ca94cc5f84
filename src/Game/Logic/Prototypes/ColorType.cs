namespace Marindel3.Logic;

/// <summary>The colour group of a species.</summary>
public enum ColorType
{
    Undefined,
    Red,
    Orange,
    DarkBlue,
    LightBlue,
    Yellow,
    Black,
    Gray,
    Green,
    Pink,
    Brown,
    White,
    Colorful,
    Black_White,
}
