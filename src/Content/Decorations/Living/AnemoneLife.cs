using Marindel3.Gfx;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Decorations;

/// <summary>The tentacles of a sea anemone.</summary>
public sealed class AnemoneLife : Life
{
    public required Color Foot { get; init; }

    public required Color Middle { get; init; }

    public required Color Tip { get; init; }

    internal override HelperGfx.Sphere[] Room => [new(new Vector3(0f, 1.2f, 0f), 1.6f)];

    /// <summary>Half the texture's width goes round a tentacle, so the light and dark sides that make it look round come twice.</summary>
    internal override Texture2D PaintTexture() => Texture2D.Generate(32, 64, uv =>
    {
        var color = Color.Lerp(Color.Lerp(Foot, Middle, uv.Y * 2f), Tip, Scalar.SmoothEdge(0.58f, 0.8f, uv.Y));
        return (color * (0.86f + 0.16f * MathF.Sin(uv.X * 2f * MathF.Tau))).WithAlpha(1f);
    });

    internal override void AddTo(SceneObject holder, Texture2D texture) => holder.Add(new GfxAnemoneVerlet
    {
        MyMeshRenderer = holder.Add(new MeshRenderer { Material = new Material("SoftBody") { MainTexture = texture } }),
        TargetCenter = new Vector3(0f, 2f, 0f),
        TargetRadius = 0.8f,
    });
}
