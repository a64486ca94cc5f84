/*
 * Names the creature kinds that prototypes report and the collection filters by.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>The kinds of creature.</summary>
public enum CreatureTypes
{
    Fish,
    Starfish,
    Jellyfish,
    BigFish,
    Seahorse,
    Snail,
    Crab,
    Turtle,
    Ray,
}
