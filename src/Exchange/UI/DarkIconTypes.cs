namespace TessmarV2.MR3.UI.Elements;

/// <summary>The small icons that stand beside a figure.</summary>
public enum DarkIconTypes
{
    Edit = 0,
    Size = 1,
    Food = 2,
    Health = 3,
    Breed = 4,
    WaterType = 5,
    Deco = 6,
    Creatures = 7,
    Aquarium = 8,
    Hatch = 9,
    Money = 10,
    Light = 11,
    Gravel = 12,
    Filter = 13,
    Background = 14,
    Lock = 15,
    TimeLeap = 16,
}
