namespace Tessmar.Host.Rendering;

/// <summary>Lights the layers in its mask. A layer is lit by its four brightest point lights and its brightest directional one.</summary>
public sealed class Light : Component
{
    public LightType Type { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 10;

    public int CullingMask { get; set; } = ~0;

    internal Vector3 Radiance => Color.Rgb * Intensity;

    protected override void OnEnable() => RenderWorld.Current.Lights.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Lights.Remove(this);
}
