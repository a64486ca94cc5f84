namespace Marindel3.Logic;

/// <summary>The kinds of creature.</summary>
public enum CreatureType
{
    Fish,
    Starfish,
    Jellyfish,
    BigFish,
    Seahorse,
    Seashell,
    Crab,
    Turtle,
    Ray,
}
