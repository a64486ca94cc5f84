using Tessmar.Host.Widgets;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>What an <see cref="Emblem"/> shows: a subject on a colour, and a small mark for what is done with it.</summary>
public readonly record struct EmblemLook(string Subject, Gradient Colour, string? Mark = null)
{
    public static readonly Gradient Blue = new(Color.Hex(0x55C8F0), Color.Hex(0x1F6FD0));
    public static readonly Gradient Green = new(Color.Hex(0x6FDC8C), Color.Hex(0x15937A));
    public static readonly Gradient Coral = new(Color.Hex(0xFF9D82), Color.Hex(0xDB4670));
    public static readonly Gradient Violet = new(Color.Hex(0xBC95FA), Color.Hex(0x6444CC));
    public static readonly Gradient Amber = new(Color.Hex(0xFFC451), Color.Hex(0xDF7420));
}
