using Tessmar.Host.Rendering;

namespace Finwork3;

/// <summary>The painted textures of a species, which all its fish share.</summary>
public sealed record TextureGroup(Texture2D MainTex, Texture2D BumpTex, Texture2D ReflTex);
