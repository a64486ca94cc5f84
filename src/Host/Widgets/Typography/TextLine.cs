namespace Tessmar.Host.Widgets;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>, and their width as a share of the font size.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
