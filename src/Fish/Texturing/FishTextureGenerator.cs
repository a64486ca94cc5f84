using Tessmar.Host.Rendering;

namespace Finwork3;

/// <summary>Paints the textures of a fish whose atlas has been laid out: each part by itself, and then all into their cells.</summary>
public sealed class FishTextureGenerator(FishData fish, TextureGeneratorConfig config)
{
    private const int Anisotropy = 5;

    // A part is painted this much finer than its cell, which smooths the edges of its strokes.
    private const int Oversampling = 2;

    // The views of eye, mouth and gills are in percent.
    private static readonly Rect EyeView = new(-50, -50, 100, 100), MouthView = new(0, 0, 100, 100), GillView = Downwards(MouthView);

    public TextureGroup GetTextures() =>
        new(RenderAllParts(FishTextureType.Color), RenderAllParts(FishTextureType.Bump), RenderAllParts(FishTextureType.Reflection));

    internal static Texture2D WithSampling(Texture2D texture)
    {
        (texture.AnisoLevel, texture.WrapMode) = (Anisotropy, WrapMode.Clamp);
        return texture;
    }

    /// <summary>A view whose y runs from the top of the square to its bottom.</summary>
    private static Rect Downwards(Rect view) => new(view.X, view.YMax, view.Width, -view.Height);

    /// <summary>Covers the whole cell; in the margin the coordinates overshoot, where a clamped texture repeats its edge.</summary>
    private static FlatMesh CellQuad(TextureUVRect cell)
    {
        static Vector2 Upwards(Vector2 point) => point with { Y = 1 - point.Y };
        (Rect outer, Rect inner) = (cell.UvRect, cell.InsideRect);
        return FlatMesh.Quad(outer, _ => Color.White).Map(Upwards, uv => Upwards((outer.Min + uv * outer.Size - inner.Min) / inner.Size));
    }

    private Texture2D RenderAllParts(FishTextureType type)
    {
        int size = config.GetSizeForType(type);
        List<RenderTexture> targets = [];
        try
        {
            var atlas = new SceneData(Color.Clear);
            foreach ((TextureUVRect cell, SceneData part) in Parts(type))
                atlas.Add(CellQuad(cell), PaintMaterials.AssembleParts(Render(part, cell.InsideRect.Size * Oversampling)));
            return WithSampling(Render(atlas, Vector2.One).ReadPixels(mipMaps: true));
        }
        finally
        {
            targets.ForEach(target => target.DestroyImmediate());
        }

        RenderTexture Render(SceneData scene, Vector2 share)
        {
            int Pixels(float side) => Scalar.Clamp(Scalar.CeilToInt(side * size), 1, size);
            targets.Add(new RenderTexture(Pixels(share.X), Pixels(share.Y), depth: false) { WrapMode = WrapMode.Clamp });
            scene.Render(targets[^1], config.TextureRenderLayer);
            return targets[^1];
        }
    }

    private IEnumerable<(TextureUVRect Cell, SceneData Scene)> Parts(FishTextureType type)
    {
        var bodyView = new Rect(0, 0, fish.MaxBodyLengthCircumference, fish.MaxBodyCircumference);
        SceneData body = Painter(fish.TextureData, Downwards(bodyView)).AddSkin().Scene;
        new AutoLayers(fish, type, body).Add();
        yield return (fish.UvRect, body);
        yield return (fish.EyeData.UvRect, Painter(fish.EyeData.TextureData, EyeView).AddSprites().Scene);
        yield return (fish.Mouth.UvRect, Painter(fish.InnerMouthTextureData, MouthView).AddSkin().AddMouthShading().Scene);
        if (fish.Gills.UseGillData)
            yield return (fish.Gills.UvRect, Painter(fish.InnerGillTextureData, GillView).AddSprites().AddGillShading().Scene);

        foreach (BodyExtensionData part in fish.ExtensionData)
        {
            if (part.UsesSideTextureData)
            {
                var window = new Rect(part.Extent.Min.XY + part.GetOffsetForSideTexView(fish), part.Dimension);
                yield return (part.UvRectOne, Painter(fish.TextureData, Downwards(window)).AddSkin().Scene);
            }

            foreach ((TextureData side, TextureUVRect cell) in part.TextureData.Zip([part.UvRectOne, part.UvRectTwo]))
                yield return (cell, Painter(side, new Rect(0, 0, part.Dimension.X, -part.Dimension.Y)).AddSkin().Scene);
        }

        PartPainter Painter(TextureData paint, Rect view) => new(fish, type, paint, view);
    }
}
