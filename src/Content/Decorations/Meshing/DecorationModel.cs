using Tessmar.Host.Rendering;

namespace Marindel3.Content.Decorations;

/// <summary>The generated, shared part of a kind of decoration.</summary>
internal sealed record DecorationModel((Mesh Mesh, PartPaint Paint, bool Sways)[] Meshes, Solid[] Solids);
