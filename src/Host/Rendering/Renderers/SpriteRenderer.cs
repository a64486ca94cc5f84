/*
 * Draws a sprite through a quad mesh that it owns, replaced whenever Sprite is set and destroyed
 * with the renderer.
 */
namespace Tessmar.Host.Rendering;

/// <summary>Draws a sprite in its object's x-y plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Mesh? quad;

    public SpriteRenderer() => Material = new Material("UnlitTransparent");

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            quad?.Destroy();
            quad = value?.CreateMesh();
        }
    }

    public Color Color { get; set; } = Color.White;

    internal override Mesh? SourceMesh => quad;

    internal override Pose CreatePose(Mesh mesh, BonePalette palette)
    {
        // Copied at each pose, so a texture or colour set directly on the material is overwritten
        // here.
        Material?.MainTexture = Sprite?.Texture;
        Material?.Color = Color;
        return base.CreatePose(mesh, palette);
    }

    protected override void OnDestroy() => quad?.Destroy();
}
