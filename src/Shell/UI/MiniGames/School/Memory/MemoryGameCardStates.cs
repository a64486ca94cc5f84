namespace TessmarV2.MR3.UI.Games;

/// <summary>How a card of the memory game lies.</summary>
public enum MemoryGameCardStates
{
    Hidden,
    Revealed,
    Found,
}
