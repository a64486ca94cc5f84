namespace Tessmar.Host.Widgets;

/// <summary>A glyph in a run of text. Lengths are shares of the font size; <paramref name="Cluster"/> indexes the string.</summary>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Id, int Cluster, float Advance, Vector2 Offset, float Thicken);
