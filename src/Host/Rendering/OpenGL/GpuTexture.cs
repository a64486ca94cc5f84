using Silk.NET.OpenGL;

namespace Tessmar.Host.Rendering;

/// <summary>A texture's pixels and sampling settings on the device.</summary>
internal unsafe class GpuTexture : GpuResource
{
    // Costs a graphics card next to nothing, and keeps the gravel sharp.
    private const int LeastAnisotropy = 8;

    private (FilterMode, WrapMode, WrapMode, int, bool)? sampling;

    public GpuTexture(GpuResources home, Texture texture)
        : base(home, Fitting(texture, home.Context.MaxTextureSize))
    {
        Kind = texture is CubeTexture ? TextureTarget.TextureCubeMap : TextureTarget.Texture2D;
        Handle = Context.Gl.GenTexture();
        Context.BindTexture(GlContext.UploadUnit, Kind, Handle);
        if (texture is Texture2D && Context.HasTextureStorage)
        {
            // Storage for just the levels it has: a driver left to guess keeps a chain of smaller levels for a picture that has none.
            int levels = texture.HasMipMaps ? 1 + (int)Math.Log2(Math.Max(texture.Width, texture.Height)) : 1;
            Context.Gl.TexStorage2D(Kind, (uint)levels, SizedInternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height);
        }
        else
        {
            for (int face = 0; face < FaceCount; face++)
            {
                Context.Gl.TexImage2D(
                    Face(face), 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, null);
            }
        }

        (texture as Texture2D)?.ChangedRows = (0, texture.Height);
    }

    public uint Handle { get; }

    public TextureTarget Kind { get; }

    protected int FaceCount => Kind == TextureTarget.TextureCubeMap ? CubeTexture.FaceCount : 1;

    protected bool MipMapsAreStale { get; set; } = true;

    /// <summary>False until the pixels of a <see cref="Texture2D"/> have first been uploaded.</summary>
    public bool HoldsPixels { get; private set; }

    public void Update(Texture texture)
    {
        Texture2D? uploaded = null;
        if (texture is Texture2D { ChangedRows: var (from, to) } image && from < to)
        {
            Context.BindTexture(GlContext.UploadUnit, Kind, Handle);
            Context.Gl.TexSubImage2D(
                Kind, 0, 0, from, (uint)image.Width, (uint)(to - from),
                PixelFormat.Rgba, PixelType.UnsignedByte, image.Pixels[(from * image.Width)..]);
            image.ChangedRows = default;
            (HoldsPixels, uploaded) = (true, image);
            MipMapsAreStale = true;
        }

        if (texture.HasMipMaps && MipMapsAreStale)
        {
            Context.BindTexture(GlContext.UploadUnit, Kind, Handle);
            Context.Gl.GenerateMipmap(Kind);
            MipMapsAreStale = false;
        }

        // Only once the smaller levels are made as well, which may need the pixels.
        if (uploaded is { KeepsPixels: false })
        {
            uploaded.LetGoOfPixels();
            Home.PixelsLetGo(uploaded);
        }

        var wanted = (texture.FilterMode, texture.WrapModeU, texture.WrapModeV, texture.AnisoLevel, texture.HasMipMaps);
        if (sampling != wanted)
        {
            sampling = wanted;
            SetSampling(texture);
        }
    }

    /// <exception cref="InvalidOperationException">This thread does not draw.</exception>
    public Color32[] ReadPixels(Texture2D texture)
    {
        if (Context.Gl.GetString(StringName.Version) is null)
        {
            throw new InvalidOperationException($"The pixels of {texture} are on the device, and this thread does not draw.");
        }

        var pixels = new Color32[texture.Width * texture.Height];
        Context.BindTexture(GlContext.UploadUnit, Kind, Handle);
        Context.Gl.GetTexImage(Kind, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    protected TextureTarget Face(int face) => Kind == TextureTarget.TextureCubeMap ? TextureTarget.TextureCubeMapPositiveX + face : Kind;

    // An idle copy goes too: its pixels then wait in memory, where the collector sees them, rather than in the driver, where a
    // texture that nobody holds would keep them until it is collected. When the world ends, what can be made again is not read
    // back: nearly all of it is about to be collected.
    protected override void HandBack(GraphicsAsset asset)
    {
        if (HoldsPixels && asset is Texture2D { HoldsPixels: false, IsDestroyed: false } image
            && !(Home.IsFreeingAll && image.Remake is not null))
        {
            image.TakeBackPixels(ReadPixels(image));
        }
    }

    protected override void Delete() => Context.DeleteTexture(Handle);

    private static Texture Fitting(Texture texture, int limit) => Math.Max(texture.Width, texture.Height) <= limit
        ? texture
        : throw new GraphicsException(
            $"A texture of {texture.Width}x{texture.Height} is more than the {limit} a side that the driver allows.");

    private static GLEnum ToGl(WrapMode mode) => mode switch
    {
        WrapMode.Clamp => GLEnum.ClampToEdge,
        WrapMode.Mirror => GLEnum.MirroredRepeat,
        _ => GLEnum.Repeat,
    };

    private void SetSampling(Texture texture)
    {
        GL gl = Context.Gl;
        GLEnum magnified = texture.FilterMode == FilterMode.Point ? GLEnum.Nearest : GLEnum.Linear;
        GLEnum minified = texture.FilterMode switch
        {
            _ when !texture.HasMipMaps => magnified,
            FilterMode.Point => GLEnum.NearestMipmapNearest,
            FilterMode.Bilinear when Context.IsSoftware => GLEnum.LinearMipmapNearest,
            _ => GLEnum.LinearMipmapLinear,
        };

        Context.BindTexture(GlContext.UploadUnit, Kind, Handle);
        gl.TexParameter(Kind, GLEnum.TextureMagFilter, (int)magnified);
        gl.TexParameter(Kind, GLEnum.TextureMinFilter, (int)minified);
        gl.TexParameter(Kind, GLEnum.TextureWrapS, (int)ToGl(texture.WrapModeU));
        gl.TexParameter(Kind, GLEnum.TextureWrapT, (int)ToGl(texture.WrapModeV));
        if (Context.MaxAnisotropy > 1)
        {
            int anisotropy = minified == GLEnum.LinearMipmapLinear ? Math.Max(texture.AnisoLevel, LeastAnisotropy) : 1;
            gl.TexParameter(Kind, GLEnum.TextureMaxAnisotropy, Math.Min(anisotropy, Context.MaxAnisotropy));
        }
    }
}
