namespace Tessmar.Host.Widgets;

/// <summary>A corner of a widget's triangle.</summary>
internal readonly record struct WidgetVertex(Vector2 Position, Vector2 Uv, Color Color);
