/*
 * Keeps the texture that the cameras share as the screen, and an edge-smoothed copy of it while
 * the edge filter is chosen. BeginFrame comes first in a frame, each camera then takes its target
 * from ForCamera, and Finished resolves and filters the picture once. A later ForCamera takes back
 * the finished mark, so that the next Finished does that work again.
 */
namespace Tessmar.Host.Rendering;

/// <summary>The picture that stands for the screen: the cameras draw it, its edges are smoothed, and the overlay goes on top.</summary>
internal sealed class ScreenBuffer(GlContext context, GpuResources resources, Blitter blitter)
{
    private readonly Material edgeFilter = new("SmoothEdges");
    private RenderTexture? scene;
    private RenderTexture? filtered;
    private bool isStale;
    private bool isFinished;

    public AntiAliasing AntiAliasing { get; set; } = context.IsSoftware ? AntiAliasing.EdgeFilter : AntiAliasing.Multisample;

    public void BeginFrame() => isStale = true;

    public GpuTarget ForCamera(bool clearsColor)
    {
        GpuTarget target = resources.Target(Fit(ref scene, depth: true, AntiAliasing == AntiAliasing.Multisample));
        // The first camera of a frame would otherwise draw over the last frame's picture if it
        // does not clear the colour itself.
        if (isStale && !clearsColor)
        {
            target.BindForDrawing();
            context.Clear(Color.Black, depth: true);
        }

        (isStale, isFinished) = (false, false);
        return target;
    }

    /// <summary>The cameras' finished picture; black if none has drawn in this frame.</summary>
    public GpuTarget Finished()
    {
        bool isEmpty = isStale || scene is null;
        GpuTarget target = isEmpty ? ForCamera(clearsColor: false) : resources.Target(scene!);
        if (!isFinished)
        {
            target.Resolve();
            // An empty frame is plain black with no edges to smooth, so the filtered copy is
            // dropped and the target itself is returned.
            Filter(wanted: AntiAliasing == AntiAliasing.EdgeFilter && !isEmpty);
            isFinished = true;
        }

        return filtered is null ? target : resources.Target(filtered);
    }

    private static RenderTexture Fit(ref RenderTexture? texture, bool depth, bool multisampled)
    {
        if (texture is null || texture.Size != Screen.Size || texture.IsAntiAliased != multisampled)
        {
            texture?.DestroyImmediate();
            texture = new RenderTexture(Screen.Width, Screen.Height, depth, multisampled);
        }

        return texture;
    }

    private void Filter(bool wanted)
    {
        if (wanted)
        {
            blitter.Blit(scene, Fit(ref filtered, depth: false, multisampled: false), edgeFilter, pass: 0);
        }
        else
        {
            filtered?.DestroyImmediate();
            filtered = null;
        }
    }
}
