namespace Tessmar.Host.Rendering;

/// <summary>An asset that gets a copy on the graphics device when it is first drawn.</summary>
public abstract class GraphicsAsset : Asset
{
    private protected GraphicsAsset()
    {
    }

    internal GpuResource? Gpu { get; set; }

    protected override void OnDestroy() => Gpu?.Dispose();
}
