namespace Finwork3;

/// <summary>Shading of the body that follows its anatomy: a patch round the eye, and strips along the gills and the lips.</summary>
internal sealed class AutoLayers(FishData fish, FishTextureType type, SceneData scene)
{
    private const int GillRibs = 10;
    private const int LipRibs = 20;

    private readonly FishConstructor surface = new(fish);

    public void Add()
    {
        if (!fish.IsHammerhead)
            Paint(fish.AutoEyeTextureData, EyePatch);
        foreach (Bezier slit in fish.Gills.Beziers)
            Paint(fish.AutoGillTextureData, pass => GillStrip(slit, pass.Color));
        Paint(fish.AutoUpperLipTextureData, pass => LipStrip(BoneHint.UpperJaw, pass.Color));
        Paint(fish.AutoLowerLipTextureData, pass => LipStrip(BoneHint.LowerJaw, pass.Color));
    }

    /// <summary>Only a layer's first pass counts. The shape is given in the body's texture coordinates.</summary>
    private void Paint(TextureLayer layer, Func<TextureLayerProperties, FlatMesh> shape)
    {
        if (layer.GetTextureLayerProperties(type) is [var pass, ..] && PatternManager.Instance.GetData(pass.PatternIdx) is { } pattern)
            scene.Add(
                shape(pass).Map(uv => uv with { Y = 1 - uv.Y }, pattern.TransformUV),
                PaintMaterials.Stencil(pattern, pass.BlendMode, type == FishTextureType.Bump));
    }

    private FlatMesh EyePatch(TextureLayerProperties pass)
    {
        BodyEyeData eye = fish.EyeData;
        Vector2 reach = eye.Radius * Vector2.Cos(eye.GetSurfaceDirection(surface).XY * MathF.PI / 2) * pass.Scale;
        return FlatMesh.Quad(Rect.MinMax(eye.Center - reach, eye.Center + reach), _ => pass.Color).Map(surface.GetUvForSideBodyPosition);
    }

    /// <summary>The pattern's u is 1 at the slit, and 0 as far ahead of it as the slit bulges.</summary>
    private FlatMesh GillStrip(Bezier slit, Color color)
    {
        var strip = new FlatMesh();
        for (int rib = 0; rib < GillRibs; rib++)
        {
            float t = rib / (GillRibs - 1f), width = slit.Dimension.X / fish.BezierSide.Dimension.X * MathF.Sin(t * MathF.PI);
            Vector2 edge = surface.GetUvForSideBodyPosition(fish.Gills.Sample(surface, slit.GetBezierPointAtPosition(t)).Vertex);
            strip.AddRib(edge, new Vector2(1, t), edge with { X = edge.X - width }, new Vector2(0, t), color);
        }

        return strip;
    }

    /// <summary>The pattern's v is 1 on the mouth line, and 0 on the jaw's rim.</summary>
    private FlatMesh LipStrip(BoneHint jaw, Color color)
    {
        var strip = new FlatMesh();
        for (int rib = 0; rib < LipRibs; rib++)
        {
            float t = rib / (LipRibs - 1f);
            (Vector2 edge, Vector2 rim) = fish.Mouth.GetLipUvs(surface, jaw, t);
            strip.AddRib(edge, new Vector2(t, 1), rim, new Vector2(t, 0), color);
        }

        return strip;
    }
}
