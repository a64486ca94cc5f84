/*
 * Paints fronds into the texture columns that the verlet component defines, cuts them out by
 * alpha, and hands that component a renderer with the finished texture.
 */
using Marindel3.Gfx;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Decorations;

/// <summary>The feathery fronds of a caulerpa.</summary>
public sealed class CaulerpaLife : Life
{
    private const float Leaflets = 19f;

    public required Color Foot { get; init; }

    public required Color Tip { get; init; }

    internal override HelperGfx.Sphere[] Room => [new(new Vector3(0f, 1.8f, 0.3f), 2.1f)];

    internal override Texture2D PaintTexture() => Texture2D.Generate(256, 256, uv =>
    {
        var (from, to) = GfxCaulerpaVerlet.TextureColumns.MinBy(column => MathF.Abs((column.From + column.To) / 2f - uv.X));
        var outward = MathF.Abs(Scalar.InverseLerp(from, to, uv.X) * 2f - 1f);

        // Leaflets curve up from the stalk, and are longest two thirds of the way up.
        var root = uv.Y - 0.045f * outward * outward;
        // The power of 1.3 moves the longest leaflets up to a root of about 0.61. Rounding can
        // leave the sine just below zero at the tip, where the root would give NaN without the
        // lower limit.
        var reach = MathF.Sqrt(MathF.Max(MathF.Sin(MathF.PI * MathF.Pow(Scalar.InverseLerp(0.06f, 0.99f, root), 1.3f)), 0f));
        // Zero along a leaflet's midline and 0.5 between two; the column's start shifts the
        // pattern, so that fronds differ.
        var fromLeaflet = MathF.Abs(Scalar.Repeat(root * Leaflets + from * 7f, 1f) - 0.5f);
        // The first test keeps the value under the root above 0.2.
        var isLeaflet = outward < reach * 0.97f && fromLeaflet < 0.4f * MathF.Sqrt(1f - outward / MathF.Max(reach, 0.01f) * 0.8f);
        var isStalk = outward < 0.12f && uv.Y < 0.98f;
        var color = Color.Lerp(Foot, Tip, uv.Y * 0.6f + outward * 0.4f) * (isStalk ? 0.85f : 1.15f - fromLeaflet * 0.7f);
        return color.WithAlpha(isLeaflet || isStalk ? 1f : 0f);
    });

    internal override void AddTo(SceneObject holder, Texture2D texture)
    {
        // The fronds' own shading runs from 0.3 to 0.5.
        var material = new Material("SoftBody") { MainTexture = texture };
        material.SetFloat("_Brightness", 2.1f);
        holder.Add(new GfxCaulerpaVerlet { MyMeshRenderer = holder.Add(new MeshRenderer { Material = material }) });
    }
}
