using Silk.NET.OpenGL;

namespace Tessmar.Host.Rendering;

/// <summary>A texture that is drawn into. When it is multisampled, drawing goes to a second buffer that is then resolved into it.</summary>
internal sealed class GpuTarget : GpuTexture
{
    private readonly int width;
    private readonly int height;
    private readonly uint samples;
    private readonly uint resolved;
    private readonly uint drawn;
    private readonly List<uint> renderBuffers = [];
    private bool needsResolve;

    public GpuTarget(GpuResources home, Texture texture)
        : base(home, texture)
    {
        (width, height) = (texture.Width, texture.Height);
        samples = texture is RenderTexture { IsAntiAliased: true } ? (uint)Context.Samples : 0;
        resolved = drawn = CreateFramebuffer();
        for (int face = 0; face < FaceCount; face++)
        {
            Attach(face);
            Context.Clear(Color.Clear, depth: false);
        }

        if (IsMultisampled)
        {
            drawn = CreateFramebuffer();
            AddRenderBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }

        if (texture is not RenderTexture { HasDepth: false })
        {
            AddRenderBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        if (Context.Gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) is not GLEnum.FramebufferComplete and var status)
        {
            Dispose();
            throw new GraphicsException($"The driver cannot draw into a texture of {width}x{height} ({status}).");
        }

        Context.Clear(Color.Clear, depth: true);
    }

    public Vector2 Size => new(width, height);

    public bool IsMultisampled => samples > 1;

    public override bool IsReplaceable => false;

    public void BindForDrawing(int face = 0)
    {
        Bind(drawn);
        if (FaceCount > 1)
        {
            Attach(face);
        }

        needsResolve = IsMultisampled;
        MipMapsAreStale = true;
    }

    /// <summary>For drawing over the finished picture, without multisampling.</summary>
    public void BindResolved() => Bind(resolved);

    public void Resolve()
    {
        if (needsResolve)
        {
            Copy(drawn, resolved);
            needsResolve = false;
        }
    }

    public void CopyTo(uint framebuffer) => Copy(resolved, framebuffer);

    public void Read(Span<Color32> pixels)
    {
        Bind(resolved);
        Context.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    protected override void Delete()
    {
        Context.Gl.DeleteFramebuffer(resolved);
        if (drawn != resolved)
        {
            Context.Gl.DeleteFramebuffer(drawn);
        }

        renderBuffers.ForEach(Context.Gl.DeleteRenderbuffer);
        base.Delete();
    }

    private uint CreateFramebuffer()
    {
        uint framebuffer = Context.Gl.GenFramebuffer();
        Bind(framebuffer);
        return framebuffer;
    }

    private void Attach(int face) =>
        Context.Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Face(face), Handle, 0);

    private void AddRenderBuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        GL gl = Context.Gl;
        uint buffer = gl.GenRenderbuffer();
        renderBuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, IsMultisampled ? samples : 0, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    private void Bind(uint framebuffer)
    {
        Context.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Context.Gl.Viewport(0, 0, (uint)width, (uint)height);
        Context.SetScissor(null);
    }

    private void Copy(uint from, uint to)
    {
        Context.SetScissor(null);
        Context.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        Context.Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        Context.Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
