namespace TessmarV2.MR3.DataExchange;

/// <summary>The kinds of item; <see cref="Technology"/> means filters.</summary>
public enum ItemTypes
{
    Creature,
    Deco,
    Background,
    Gravel,
    Light,
    Technology,
    Tank,
}
