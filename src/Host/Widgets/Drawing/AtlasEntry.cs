namespace Tessmar.Host.Widgets;

/// <summary>A picture's texture coordinates, and its pixels relative to the point it is drawn at.</summary>
internal readonly record struct AtlasEntry(Rect Uv, Rect Box);
