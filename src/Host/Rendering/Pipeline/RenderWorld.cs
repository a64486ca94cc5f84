namespace Tessmar.Host.Rendering;

/// <summary>Everything of a world that draws or is drawn. It finds what each camera sees, with or without a device to show it.</summary>
internal sealed class RenderWorld
{
    private static readonly WorldLocal<RenderWorld> Local = new(() => new RenderWorld());

    private readonly DrawList drawList = new();
    private readonly BonePalette palette = new();
    private readonly List<Camera> camerasInOrder = [];
    private int particleSeed;

    private RenderWorld() => World.Current.Subscribe(FramePhase.Draw, DrawFrame);

    public static RenderWorld Current => Local.Value;

    public List<Camera> Cameras { get; } = [];

    public List<Renderer> Renderers { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<Projector> Projectors { get; } = [];

    public PropertySheet Globals { get; } = new();

    public GraphicsDevice? Device { get; set; }

    public bool Suspended { get; set; }

    /// <summary>Counts the times that the enabled cameras have drawn.</summary>
    public int Frame { get; private set; }

    /// <summary>The device, unless drawing to the screen is pointless just now.</summary>
    public GraphicsDevice? ScreenDevice => Suspended ? null : Device;

    private bool IsSkippingFrame { get; set; }

    public int NextParticleSeed() => ++particleSeed;

    /// <summary>Says that bones may have moved since the last picture.</summary>
    public void ForgetPoses() => palette.Clear();

    public void RenderNow(in View view)
    {
        ForgetPoses();
        Render(view);
    }

    public void Render(in View view)
    {
        GraphicsDevice? device = IsSkippingFrame ? null : Device;
        Cull(view, collect: device is not null);
        device?.Draw(view, drawList, palette);

        // Whatever is no longer in the scene must not be kept alive by the list.
        drawList.Clear();
    }

    private static bool DrawsBefore(Camera a, Camera b) =>
        a.TargetTexture is null == b.TargetTexture is null ? a.Depth < b.Depth : a.TargetTexture is not null;

    private void DrawFrame()
    {
        Frame++;
        ForgetPoses();
        IsSkippingFrame = Suspended;
        ScreenDevice?.BeginFrame();
        SortCameras();
        foreach (Camera camera in camerasInOrder)
        {
            try
            {
                camera.Draw();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        camerasInOrder.Clear();
        IsSkippingFrame = false;
    }

    // By insertion, which keeps cameras of equal depth in the order in which they were enabled.
    private void SortCameras()
    {
        foreach (Camera camera in Cameras)
        {
            int place = camerasInOrder.Count;
            while (place > 0 && DrawsBefore(camera, camerasInOrder[place - 1]))
            {
                place--;
            }

            camerasInOrder.Insert(place, camera);
        }
    }

    /// <summary>The sub-meshes that the renderer draws at its size in the view, if not its own.</summary>
    private static int[]? StandIns(Renderer renderer, Bounds bounds, in View view)
    {
        if (renderer.Coarse is not { } coarse)
        {
            return null;
        }

        float size = Math.Max(bounds.Size.X, Math.Max(bounds.Size.Y, bounds.Size.Z));
        float pixels = view.ScreenHeightOf(bounds.Center, size) * (view.Target?.Height ?? Screen.Height);
        return pixels < coarse.Pixels ? coarse.SubMeshes : null;
    }

    private void Cull(in View view, bool collect)
    {
        drawList.Clear();
        var frustum = new Frustum(view.WorldToClip);
        foreach (Renderer renderer in Renderers)
        {
            if ((view.CullingMask & (1 << renderer.SceneObject.Layer)) == 0
                || renderer.SourceMesh is not { IsDestroyed: false, VertexCount: > 0 } mesh)
            {
                continue;
            }

            Bounds bounds = renderer.Bounds;
            if (!frustum.Intersects(bounds) || !renderer.Reaches(frustum) || view.CullingFilter?.Invoke(bounds) == false
                || renderer.LodGroup?.Shows(renderer, view) == false)
            {
                continue;
            }

            renderer.MarkSeen(Frame);
            if (collect && mesh.SubMeshCount > 0)
            {
                Pose pose = renderer.CreatePose(mesh, palette);
                drawList.Add(renderer, pose, bounds, view.DistanceTo(bounds.Center), StandIns(renderer, bounds, view));
            }
        }

        drawList.Sort();
    }
}
