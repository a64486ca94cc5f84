namespace Tessmar.Host.Rendering;

/// <summary>The picture that stands for the screen: the cameras draw it, it is resolved, and the overlay goes on top.</summary>
internal sealed class ScreenBuffer(GlContext context, GpuResources resources)
{
    private RenderTexture? picture;
    private bool isStale;

    public bool AntiAliased { get; set; } = true;

    public void BeginFrame() => isStale = true;

    public GpuTarget ForCamera(bool clearsColor)
    {
        if (picture is null || (picture.Width, picture.Height, picture.IsAntiAliased) != (Screen.Width, Screen.Height, AntiAliased))
        {
            picture?.DestroyImmediate();
            picture = new RenderTexture(Screen.Width, Screen.Height, depth: true, AntiAliased);
        }

        GpuTarget target = resources.Target(picture);
        if (isStale && !clearsColor)
        {
            target.BindForDrawing();
            context.Clear(Color.Black, depth: true);
        }

        isStale = false;
        return target;
    }

    /// <summary>The cameras' finished picture; black if none has drawn in this frame.</summary>
    public GpuTarget Finished()
    {
        GpuTarget target = isStale || picture is null ? ForCamera(clearsColor: false) : resources.Target(picture);
        target.Resolve();
        return target;
    }
}
