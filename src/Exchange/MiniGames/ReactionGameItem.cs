/*
 * Ties a picture to the identifier by which the game compares items.
 */
using Tessmar.Host.Rendering;

namespace TessmarV2.MR3.DataExchange;

/// <summary>A picture of the reaction game.</summary>
public sealed class ReactionGameItem(Sprite? image, string identifier)
{
    public Sprite? Image { get; } = image;

    public string Identifier { get; } = identifier;

    /// <summary>
    /// Pictures play no part in the comparison, and a null item does not match an identifier.
    /// </summary>
    public bool IsSameAs(ReactionGameItem? other) => Identifier == other?.Identifier;
}
