namespace Tessmar.Host.Widgets;

/// <summary>A copy of the letters behind them, in canvas units, y up. The default is none.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset, float Blur = 0);
