namespace Tessmar.Host.Rendering;

/// <summary>Drawing outside cameras, and the world's graphics device. With no device, every call draws nothing.</summary>
public static class Graphics
{
    public static GraphicsDevice? Device => RenderWorld.Current.Device;

    /// <summary>Properties and keywords for every shader. A material's own value of a property comes first.</summary>
    public static PropertySheet Globals => RenderWorld.Current.Globals;

    /// <summary>While set, frames are not drawn. Cameras still find what they see, and still render on demand.</summary>
    public static bool Suspended
    {
        get => RenderWorld.Current.Suspended;
        set => RenderWorld.Current.Suspended = value;
    }

    /// <summary>Has the current world draw with a device, which is emptied again when the world is torn down.</summary>
    public static void Use(GraphicsDevice device)
    {
        RenderWorld.Current.Device = device;
        World.Current.OnTearDown(device.ForgetWorld);
    }

    /// <summary>Covers a target with a texture, through one pass of a material that gets it as "_MainTex", or as a plain copy.</summary>
    public static void Blit(Texture? source, RenderTexture target, Material? material = null, int pass = 0) =>
        Device?.Blit(source, target, material, pass);

    /// <summary>
    /// Draws over the cameras' picture at once; call it in <see cref="FramePhase.Overlay"/>. The vertices and the scissor rectangle are
    /// in pixels from the bottom left. The mesh and the material may be changed and drawn again straight away.
    /// </summary>
    public static void DrawOverlay(Mesh mesh, int subMesh, Material material, Rect? scissor = null) =>
        RenderWorld.Current.ScreenDevice?.DrawOverlay(mesh, subMesh, material, scissor);

    /// <summary>The last frame, overlay included, as an opaque picture; black when there is no device.</summary>
    public static Texture2D ReadScreen()
    {
        Texture2D picture = Device?.ReadScreen() ?? new Texture2D(Screen.Width, Screen.Height, mipMaps: false);
        picture.MakeOpaque();
        return picture;
    }

    /// <summary>
    /// Frees the device's copies of what nothing holds or has lately drawn. It forces no garbage collection, so it is cheap.
    /// </summary>
    public static void FreeUnused() => Device?.FreeUnused();
}
