namespace Tessmar.Host.Rendering;

/// <summary>One level of detail, shown while its group is at least the given fraction of the screen's height.</summary>
public sealed record LodLevel(float ScreenHeight, params Renderer[] Renderers);
