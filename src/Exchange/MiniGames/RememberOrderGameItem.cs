using Tessmar.Host.Rendering;

namespace TessmarV2.MR3.DataExchange;

/// <summary>A picture of the remember-the-order game.</summary>
public sealed class RememberOrderGameItem(Sprite? image, string identifier)
{
    public Sprite? Image { get; } = image;

    public string Identifier { get; } = identifier;
}
