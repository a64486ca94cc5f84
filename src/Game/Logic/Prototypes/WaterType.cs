namespace Marindel3.Logic;

/// <summary>The waters that an item suits. A tank has exactly one.</summary>
[Flags]
public enum WaterType
{
    Salt = 1,
    Fresh = 2,
    Jelly = 4,
    Ocean = 8,
    All = Salt | Fresh | Jelly | Ocean,
}
