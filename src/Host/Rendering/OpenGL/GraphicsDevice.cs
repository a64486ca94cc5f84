using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Tessmar.Host.Rendering;

/// <summary>
/// Draws with an OpenGL 3.3 core context, which must be current whenever the device is used. Frames go into a buffer of its own, the
/// size of <see cref="Screen"/>, so the window needs neither depth nor multisampling. It can serve one world after another.
/// </summary>
public sealed class GraphicsDevice : IDisposable
{
    private readonly GlContext context;
    private readonly GpuResources resources;
    private readonly MeshDrawer drawer;
    private readonly ViewDrawer views;
    private readonly ScreenBuffer screen;
    private readonly Blitter blitter;
    private long driverTicks;

    /// <exception cref="GraphicsException">The context is older than OpenGL 3.3.</exception>
    public GraphicsDevice(Func<string, nint> getProcAddress)
    {
        context = new GlContext(getProcAddress);
        resources = new GpuResources(context);
        drawer = new MeshDrawer(context, resources);
        views = new ViewDrawer(context, drawer);
        blitter = new Blitter(resources, drawer);
        screen = new ScreenBuffer(context, resources, blitter);
    }

    /// <summary>The driver's name for the hardware.</summary>
    public string Name => context.RendererName;

    /// <summary>Who made the driver.</summary>
    public string Vendor => context.VendorName;

    /// <summary>The driver's own account of its OpenGL version and build.</summary>
    public string Version => context.VersionText;

    /// <summary>Whether pictures are computed on the processor, where every pixel costs.</summary>
    public bool IsSoftware => context.IsSoftware;

    /// <summary>It starts as what suits the hardware.</summary>
    public AntiAliasing AntiAliasing
    {
        get => screen.AntiAliasing;
        set => screen.AntiAliasing = value;
    }

    /// <summary>How many meshes and textures have a copy on the device.</summary>
    public int LiveObjects => resources.Count;

    /// <summary>How many shader programs are compiled, with each keyword set counted apart.</summary>
    public int LivePrograms => drawer.Programs.Count;

    /// <summary>Since the device was made.</summary>
    public long DrawCalls => drawer.DrawCalls;

    /// <summary>Since the device was made.</summary>
    public long Triangles => drawer.Triangles;

    /// <summary>The time spent issuing GL calls and waiting for them, since the device was made.</summary>
    public TimeSpan DriverTime => Stopwatch.GetElapsedTime(0, driverTicks);

    /// <summary>Copies the finished frame into the window's back buffer.</summary>
    public void Present()
    {
        using var timer = new DriverTimer(this);
        screen.Finished().CopyTo(framebuffer: 0);
    }

    /// <summary>Waits until the frame has really been drawn, as a measurement must.</summary>
    public void Finish()
    {
        using var timer = new DriverTimer(this);
        screen.Finished();
        context.Gl.Finish();
    }

    /// <summary>Compiles every pass of a shader with some keywords, ahead of its use or to check it.</summary>
    /// <exception cref="ShaderException">It does not compile.</exception>
    public void Compile(Shader shader, params string[] keywords)
    {
        foreach (ShaderPass pass in shader.Passes)
        {
            drawer.Programs.Require(pass, keywords);
        }
    }

    public void Dispose()
    {
        ForgetWorld();
        drawer.Dispose();
        views.Dispose();
    }

    internal void BeginFrame()
    {
        screen.BeginFrame();
        resources.BeginFrame();
        drawer.Programs.BeginFrame();
    }

    internal void Draw(in View view, DrawList items, BonePalette bones)
    {
        using var timer = new DriverTimer(this);
        if (view.Target is null)
        {
            views.Draw(view, screen.ForCamera(clearsColor: view.ClearMode is ClearMode.SolidColor or ClearMode.SkyBox), items, bones);
        }
        else if (!view.Target.IsDestroyed)
        {
            GpuTarget target = resources.Target(view.Target);
            views.Draw(view, target, items, bones);
            target.Resolve();
        }
    }

    internal void Blit(Texture? source, RenderTexture destination, Material? material, int pass)
    {
        ObjectDisposedException.ThrowIf(destination.IsDestroyed, destination);
        using var timer = new DriverTimer(this);
        blitter.Blit(source, destination, material, pass);
    }

    internal void DrawOverlay(Mesh mesh, int subMesh, Material material, Rect? scissor)
    {
        using var timer = new DriverTimer(this);
        GpuTarget target = screen.Finished();
        target.BindResolved();
        context.SetScissor(scissor);
        drawer.BeginFlat(
            Matrix4x4.CreateScale(new Vector3(new Vector2(2) / target.Size, 0)) * Matrix4x4.CreateTranslation(-1, -1, 0), target.Size);
        drawer.Draw(new Pose(mesh, Matrix4x4.Identity), subMesh, material);
    }

    internal void Read(RenderTexture texture, Span<Color32> pixels)
    {
        ObjectDisposedException.ThrowIf(texture.IsDestroyed, texture);
        using var timer = new DriverTimer(this);
        resources.Target(texture).Read(pixels);
    }

    internal Texture2D ReadScreen()
    {
        using var timer = new DriverTimer(this);
        GpuTarget target = screen.Finished();
        var picture = new Texture2D((int)target.Size.X, (int)target.Size.Y, mipMaps: false);
        target.Read(picture.EditPixels());
        return picture;
    }

    internal void FreeUnused() => resources.FreeUnused();

    internal void ForgetWorld()
    {
        resources.FreeAll();
        drawer.Programs.ForgetWorld();
    }

    /// <summary>The error that the driver has recorded since it was last asked, if any.</summary>
    public string? TakeDriverError() => context.Gl.GetError() is not GLEnum.NoError and var error ? error.ToString() : null;

    private readonly ref struct DriverTimer(GraphicsDevice device)
    {
        private readonly long start = Stopwatch.GetTimestamp();

        public void Dispose() => device.driverTicks += Stopwatch.GetTimestamp() - start;
    }
}
