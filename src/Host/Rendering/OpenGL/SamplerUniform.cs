using Silk.NET.OpenGL;

namespace Tessmar.Host.Rendering;

/// <summary>A texture that a program reads, and the unit it reads it from.</summary>
internal readonly record struct SamplerUniform(int NameId, TextureTarget Kind, int Unit);
