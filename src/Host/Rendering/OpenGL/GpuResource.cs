namespace Tessmar.Host.Rendering;

/// <summary>An asset's copy on the device. It holds its asset weakly, so that it can be freed once nothing else does.</summary>
internal abstract class GpuResource : IDisposable
{
    private readonly WeakReference<GraphicsAsset> owner;
    private int usedInFrame;

    protected GpuResource(GpuResources home, GraphicsAsset asset)
    {
        Home = home;
        owner = new WeakReference<GraphicsAsset>(asset);
        asset.Gpu?.Dispose();
        asset.Gpu = this;
        home.Add(this);
    }

    public GpuResources Home { get; }

    public bool IsOrphaned => !owner.TryGetTarget(out _);

    /// <summary>Whether the asset has everything needed to make this copy again.</summary>
    public virtual bool IsReplaceable => true;

    protected GraphicsAsset? Owner => owner.TryGetTarget(out GraphicsAsset? asset) ? asset : null;

    public int IdleFrames => Home.Frame - usedInFrame;

    protected GlContext Context => Home.Context;

    public void Touch() => usedInFrame = Home.Frame;

    public void Dispose()
    {
        if (!Home.Remove(this))
        {
            return;
        }

        if (owner.TryGetTarget(out GraphicsAsset? asset))
        {
            HandBack(asset);
            asset.Gpu = null;
        }

        Delete();
    }

    /// <summary>Gives the asset, which lives on, whatever it has only here.</summary>
    protected virtual void HandBack(GraphicsAsset asset)
    {
    }

    protected abstract void Delete();
}
