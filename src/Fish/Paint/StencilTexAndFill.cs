namespace Finwork3;

/// <summary>A sprite's role in one of the textures: the pattern that masks it, its place in the order of painting, and its fill.</summary>
public sealed record StencilTexAndFill(long StencilTexIdx, int SortIdx, int FillDataIdx);
