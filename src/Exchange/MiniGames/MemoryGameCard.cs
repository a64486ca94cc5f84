using Tessmar.Host.Rendering;

namespace TessmarV2.MR3.DataExchange;

/// <summary>A card of the memory game. Two cards with one identifier are a pair.</summary>
public sealed class MemoryGameCard(Sprite? theSprite, string identifier)
{
    public Sprite? TheSprite { get; } = theSprite;

    public string Identifier { get; } = identifier;
}
