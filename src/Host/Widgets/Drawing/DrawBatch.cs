using Tessmar.Host.Rendering;

namespace Tessmar.Host.Widgets;

/// <summary>A run of triangles that one call draws. No texture means the atlas.</summary>
public readonly record struct DrawBatch(Texture? Texture, Rect Clip, Range Indices);
