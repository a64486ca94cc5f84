/*
 * Loads GL, refuses drivers below version 3.3 and reads the driver's limits once. After that it
 * stands between the renderer and GL's global state: the fields mirror what is bound, and a call
 * that would change nothing is skipped. This holds only while programs, vertex arrays, textures,
 * the scissor switch and raster state are changed through these methods, because a direct GL call
 * would leave the mirror out of date.
 */
using Silk.NET.OpenGL;

namespace Tessmar.Host.Rendering;

/// <summary>The GL functions, what the driver can do, and its bindings, remembered so that none is set twice.</summary>
internal sealed class GlContext
{
    /// <summary>Textures are bound here while they are filled, where they disturb no draw call.</summary>
    public const int UploadUnit = 15;

    public const int BonesUnit = 14;

    private const int WantedSamples = 4;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly uint[] textures = new uint[UploadUnit + 1];
    private uint program;
    private uint vertexArray;
    private bool scissorEnabled;
    private RasterState? raster;

    public GlContext(Func<string, nint> getProcAddress)
    {
        Gl = GL.GetApi(getProcAddress);
        // The function is looked up first because GetInteger depends on it. The tuples compare
        // major version before minor, so 4.0 passes and 3.2 does not.
        if (getProcAddress("glGetIntegerv") == 0
            || (Gl.GetInteger(GetPName.MajorVersion), Gl.GetInteger(GetPName.MinorVersion)).CompareTo((3, 3)) < 0)
        {
            throw new GraphicsException("The graphics driver does not offer OpenGL 3.3.");
        }

        RendererName = Gl.GetStringS(StringName.Renderer);
        VendorName = Gl.GetStringS(StringName.Vendor);
        VersionText = Gl.GetStringS(StringName.Version);
        IsSoftware = SoftwareRenderers.Any(RendererName.Contains);
        // A driver that allows only two samples gets two.
        Samples = Math.Min(WantedSamples, Gl.GetInteger((GetPName)GLEnum.MaxSamples));
        MaxTextureSize = Gl.GetInteger(GetPName.MaxTextureSize);
        if (!IsSoftware && Gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"))
        {
            MaxAnisotropy = (int)Gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy);
        }

        // Texture storage is part of GL from 4.2 on; older drivers may offer it as an extension.
        HasTextureStorage = (Gl.GetInteger(GetPName.MajorVersion), Gl.GetInteger(GetPName.MinorVersion)).CompareTo((4, 2)) >= 0
            || Gl.IsExtensionPresent("GL_ARB_texture_storage");
        // Lets filtering blend across the edges of a cube map's faces, which would otherwise show
        // as seams.
        Gl.Enable(EnableCap.TextureCubeMapSeamless);
    }

    public GL Gl { get; }

    public string RendererName { get; }

    public string VendorName { get; }

    public string VersionText { get; }

    public bool IsSoftware { get; }

    public int Samples { get; }

    public int MaxTextureSize { get; }

    public int MaxAnisotropy { get; } = 1;

    /// <summary>Whether a texture can be given storage once, for its levels at their final sizes.</summary>
    public bool HasTextureStorage { get; }

    public void UseProgram(uint handle)
    {
        if (program != handle)
        {
            Gl.UseProgram(program = handle);
        }
    }

    public void BindVertexArray(uint handle)
    {
        if (vertexArray != handle)
        {
            Gl.BindVertexArray(vertexArray = handle);
        }
    }

    public void DeleteVertexArray(uint handle)
    {
        // Unbinding first keeps the mirror from holding a deleted handle, which GL may give to a
        // new array that would then seem bound already.
        BindVertexArray(0);
        Gl.DeleteVertexArray(handle);
    }

    public void BindTexture(int unit, TextureTarget kind, uint handle)
    {
        // UploadUnit is bound even if the handle is unchanged, since the upload calls that follow
        // act on the active unit, and another may have been active.
        if (textures[unit] != handle || unit == UploadUnit)
        {
            Gl.ActiveTexture(TextureUnit.Texture0 + unit);
            Gl.BindTexture(kind, textures[unit] = handle);
        }
    }

    public void DeleteTexture(uint handle)
    {
        // The driver hands the number out again.
        textures.Replace(handle, 0u);
        Gl.DeleteTexture(handle);
    }

    /// <summary>
    /// Null turns the test off. Only the switch is remembered; a box is sent on each call.
    /// </summary>
    public void SetScissor(Rect? pixels)
    {
        if (scissorEnabled != pixels.HasValue)
        {
            Switch(EnableCap.ScissorTest, scissorEnabled = pixels.HasValue);
        }

        if (pixels is { } box)
        {
            var limit = new Vector2(MaxTextureSize);
            Vector2 min = Vector2.Round(Vector2.Clamp(box.Min, Vector2.Zero, limit));
            // Clamping to min keeps the size from going negative, which the cast to uint would
            // turn into a huge number. A box from (-5,10) to (20.4,30) becomes 20 by 20 pixels at
            // (0,10).
            Vector2 max = Vector2.Round(Vector2.Clamp(box.Max, min, limit));
            Gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        }
    }

    public void SetRaster(in RasterState state)
    {
        if (raster != state)
        {
            // The former state goes along, null on the first call, so it must be replaced only
            // afterwards.
            state.Apply(this, raster);
            raster = state;
        }
    }

    public void Clear(Color? color, bool depth)
    {
        // GL limits a clear to the scissor box and the write masks, so both states are set before
        // it.
        SetScissor(null);
        SetRaster(RasterState.Opaque);
        if (color is { } value)
        {
            Gl.ClearColor(value.R, value.G, value.B, value.A);
        }

        Gl.Clear((color is null ? 0 : ClearBufferMask.ColorBufferBit) | (depth ? ClearBufferMask.DepthBufferBit : 0));
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            Gl.Enable(feature);
        }
        else
        {
            Gl.Disable(feature);
        }
    }
}
