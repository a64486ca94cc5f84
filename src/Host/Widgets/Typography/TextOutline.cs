namespace Tessmar.Host.Widgets;

/// <summary>A line around the letters, in canvas units. The default is none.</summary>
public readonly record struct TextOutline(Color Color, float Width);
