namespace Tessmar.Host.Rendering;

/// <summary>Makes the device's copies of assets when they are needed, and frees those that no longer are.</summary>
internal sealed class GpuResources(GlContext context)
{
    private const int FramesBetweenSweeps = 120;

    // Unreachable assets only show after a garbage collection, and a game that allocates nothing has none. So whatever can be uploaded
    // again also goes once it has been idle: after a minute, or after two seconds when someone asks for memory.
    private const int IdleFramesOfRoutine = 3600;
    private const int IdleFramesOnRequest = 120;

    // Pixels that have been let go of are large dead arrays, which the collector may otherwise leave for a long time.
    private const long DeadPixelBytesPerCollection = 32 << 20;

    private readonly HashSet<GpuResource> live = [];
    private bool hasFreedSinceTrim;
    private long deadPixelBytes;

    public GlContext Context { get; } = context;

    public int Count => live.Count;

    public int Frame { get; private set; }

    /// <summary>True while the world ends and every copy goes.</summary>
    public bool IsFreeingAll { get; private set; }

    public void Add(GpuResource resource) => live.Add(resource);

    public bool Remove(GpuResource resource)
    {
        bool removed = live.Remove(resource);
        hasFreedSinceTrim |= removed;
        return removed;
    }

    public GpuMesh Mesh(Mesh mesh)
    {
        GpuMesh copy = Touched(Existing<GpuMesh>(mesh) ?? new GpuMesh(this, mesh));
        copy.Update(mesh);
        return copy;
    }

    public GpuTarget Target(Texture texture) => Touched(Existing<GpuTarget>(texture) ?? new GpuTarget(this, texture));

    /// <summary>None for a target that has never been drawn into.</summary>
    public GpuTexture? Texture(Texture texture)
    {
        GpuTexture? copy = Existing<GpuTexture>(texture) ?? (texture is Texture2D ? new GpuTexture(this, texture) : null);
        copy?.Touch();
        copy?.Update(texture);
        return copy;
    }

    public void BeginFrame()
    {
        if (++Frame % FramesBetweenSweeps == 0)
        {
            Sweep(IdleFramesOfRoutine);
        }
    }

    public void FreeUnused() => Sweep(IdleFramesOnRequest);

    public void PixelsLetGo(Texture2D texture) => deadPixelBytes += (long)texture.Width * texture.Height * 4;

    public void FreeAll()
    {
        IsFreeingAll = true;
        foreach (GpuResource resource in live)
        {
            resource.Dispose();
        }

        IsFreeingAll = false;

        // Drawing that is still queued holds on to what it samples, deleted or not; once it is done, that can be handed back too.
        Context.Gl.Finish();
        NativeHeap.ReleaseFreedPages();
    }

    private static T Touched<T>(T resource)
        where T : GpuResource
    {
        resource.Touch();
        return resource;
    }

    private T? Existing<T>(GraphicsAsset asset)
        where T : GpuResource => asset.Gpu?.Home == this ? asset.Gpu as T : null;

    private void Sweep(int idleFrames)
    {
        RenderTexture.FreeSpare(idleFrames);
        foreach (GpuResource resource in live)
        {
            if (resource.IsOrphaned || (resource.IsReplaceable && resource.IdleFrames >= idleFrames))
            {
                resource.Dispose();
            }
        }

        if (deadPixelBytes >= DeadPixelBytesPerCollection)
        {
            deadPixelBytes = 0;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }

        if (hasFreedSinceTrim)
        {
            hasFreedSinceTrim = false;
            NativeHeap.ReleaseFreedPages();
        }
    }
}
