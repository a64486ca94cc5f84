/*
 * Draws a square over a render texture with one pass of the given material, or of a plain copy
 * material if there is none, then resolves the target.
 */
namespace Tessmar.Host.Rendering;

/// <summary>Covers a whole target with one pass of a material.</summary>
internal sealed class Blitter(GpuResources resources, MeshDrawer drawer)
{
    /// <summary>
    /// Its corners lie at -1 and 1, so identity matrices stretch it over all of clip space.
    /// </summary>
    private readonly Mesh wholeTarget = Primitives.Quad(2, 2);
    private readonly Material copy = new("Copy");

    public void Blit(Texture? source, RenderTexture destination, Material? material, int pass)
    {
        material ??= copy;
        if (source is not null)
        {
            material.MainTexture = source;
        }

        GpuTarget target = resources.Target(destination);
        target.BindForDrawing();
        drawer.BeginFlat(Matrix4x4.Identity, target.Size);
        drawer.DrawPass(new Pose(wholeTarget, Matrix4x4.Identity), 0, material, material.Shader, material.Shader.Passes[pass]);
        target.Resolve();
        // The shared material would otherwise keep the last source referenced.
        copy.MainTexture = null;
    }
}
