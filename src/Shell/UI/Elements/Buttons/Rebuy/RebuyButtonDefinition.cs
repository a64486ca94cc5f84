using Tessmar.Host.Rendering;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The offer to buy something again, with its picture.</summary>
public sealed record RebuyButtonDefinition(RebuyButtonTypes Type, bool Enabled, Sprite? Sprite);
