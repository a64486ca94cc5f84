namespace Tessmar.Host.Widgets;

/// <summary>A soft shadow or glow around a shape, moved down by <paramref name="Drop"/>. It never shows through the shape.</summary>
public readonly record struct ShapeShadow(Color Color, float Blur, float Drop = 0);
