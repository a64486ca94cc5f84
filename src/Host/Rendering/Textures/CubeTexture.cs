namespace Tessmar.Host.Rendering;

/// <summary>The view in all six directions from a point, drawn by a <see cref="ReflectionProbe"/>. Shaders read it by direction.</summary>
public sealed class CubeTexture : Texture
{
    internal const int FaceCount = 6;

    internal CubeTexture(int size)
        : base(size, size)
    {
        WrapMode = WrapMode.Clamp;
        HasMipMaps = true;
    }
}
