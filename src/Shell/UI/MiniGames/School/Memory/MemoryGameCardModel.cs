/*
 * Holds one dealt card and moves it between hidden, revealed and found. Each guarded change names
 * the state it must start from, so a call in another state changes nothing and returns false;
 * ForceHide alone skips that check.
 */
using Tessmar.Host.Rendering;

namespace TessmarV2.MR3.UI.Games;

/// <summary>A card of the memory game. Its transitions answer whether they happened.</summary>
public sealed class MemoryGameCardModel(string identifier, Sprite? sprite)
{
    public string Identifier { get; } = identifier;

    public Sprite? Sprite { get; } = sprite;

    public MemoryGameCardStates State { get; private set; }

    /// <summary>
    /// A null other gives false, because the card's own identifier is not null.
    /// </summary>
    public bool IsSame(MemoryGameCardModel? other) => Identifier == other?.Identifier;

    public bool Reveal() => Turn(MemoryGameCardStates.Hidden, MemoryGameCardStates.Revealed);

    public bool Hide() => Turn(MemoryGameCardStates.Revealed, MemoryGameCardStates.Hidden);

    public bool Found() => Turn(MemoryGameCardStates.Revealed, MemoryGameCardStates.Found);

    public void ForceHide() => State = MemoryGameCardStates.Hidden;

    private bool Turn(MemoryGameCardStates from, MemoryGameCardStates to)
    {
        if (State != from)
            return false;

        State = to;
        return true;
    }
}
