/*
 * Describes a snail by the values from which its shell is generated, and derives children and
 * recoloured copies by changing those values alone. PrepareShared has the shell built ahead of
 * time, and CopyOfShellMesh clones that shared mesh for a view. Two factors steer a child: the mix
 * amount shapes its form, the colour mix factor its colours, so it can resemble one parent in
 * shape and the other in colour. Neither children nor recoloured copies are given a texture
 * recipe.
 */
using Tessmar.Bezier;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The look of a snail. Shell and body are generated from these values, so there is nothing to load or cache.</summary>
public sealed class SeashellGfxData : CreatureGfxData
{
    public required Bezier ShapeBezier { get; set; }
    public float SpiralRadius { get; set; }
    public float SpiralHeight { get; set; }
    public float SpiralCount { get; set; }
    public float SpiralExponent { get; set; }
    public float ShapeExponent { get; set; }
    public Vector2 ShapeCenterOffset { get; set; }
    public Vector2 DoorPosition { get; set; }
    public Vector3 TargetRotation { get; set; }
    public float ShellScale { get; set; }
    public float OverallScale { get; set; }
    public float InnerAmount { get; set; }
    public int QualityShape { get; set; }
    public int QualitySpiral { get; set; }

    public Color ColorSpiralStart { get; set; }
    public Color ColorSpiralEnd { get; set; }
    public Color ColorShapeTop { get; set; }
    public Color ColorShapeBottom { get; set; }
    public Color ColorPattern { get; set; }
    public Vector2 ColorSpiralRange { get; set; }
    public Vector2 ColorShapeRange { get; set; }
    public SeashellTextureType Texture { get; set; }
    public float TextureSpiralRepeat { get; set; }
    public Color SnailBaseColor { get; set; }
    public Color SnailBrightColor { get; set; }
    public Color SnailDarkColor { get; set; }

    /// <summary>
    /// The order runs along the shell and matters, since mixing matches the two chains by position.
    /// If one parent has no spheres, the child takes over the other's chain.
    /// </summary>
    public ShellColliderData[] ColliderData { get; set; } = [];

    /// <summary>A mesh of its own for a view: the shell as the snail carries it.</summary>
    public Mesh CopyOfShellMesh() => SharedMesh(GenerateShell).Clone();

    /// <summary>The shell, and what every snail shares: its body, skin and patterns.</summary>
    public override void PrepareShared()
    {
        // The results of these calls are dropped on purpose: they are made so that the assets are
        // ready before a view asks for them. It has to be the same generator that CopyOfShellMesh
        // uses.
        SharedMesh(GenerateShell);
        Resources.Load<Mesh>(SnailSkeleton.BodyPath);
        // The textures are of use only where something can be rendered, so they are skipped
        // otherwise.
        if (TexturePass.CanRender)
        {
            Resources.Load<Texture2D>(SnailSkeleton.SkinPath);
            Resources.Load<Texture2D>(SeashellTexture.AtlasPath);
        }
    }

    public static SeashellGfxData GetMixedData(SeashellGfxData a, SeashellGfxData b, float mixAmount, SeashellGfxMixParameter parameter)
    {
        var shape = new Blend(mixAmount);
        var color = new Blend(parameter.ColorMixFactor);
        // The sine runs ahead of the plain factor and meets it at 0 and 1: a factor of 0.5 becomes
        // about 0.71, so the spiral end and pattern colours lean towards parent B.
        var accent = new Blend(MathF.Sin(parameter.ColorMixFactor * MathF.PI / 2f));
        // Colour ranges and pattern repeat belong to both colour and form, so they use the mean of
        // the two factors: 0.2 and 0.8 give 0.5.
        var layout = new Blend((parameter.ColorMixFactor + mixAmount) / 2f);
        // The pattern cannot be blended, so it switches from A to B at a colour factor of 0.5,
        // with 0.5 itself going to B. A new property has to be listed here with the blend that
        // suits it, or children get its default.
        return new SeashellGfxData
        {
            ShapeBezier = Bezier.GetMixedBezier(a.ShapeBezier, b.ShapeBezier, mixAmount),
            Texture = parameter.ColorMixFactor < 0.5f ? a.Texture : b.Texture,
            SpiralRadius = shape.Of(a.SpiralRadius, b.SpiralRadius),
            SpiralHeight = shape.Of(a.SpiralHeight, b.SpiralHeight),
            SpiralCount = shape.Of(a.SpiralCount, b.SpiralCount),
            SpiralExponent = shape.Of(a.SpiralExponent, b.SpiralExponent),
            ShapeExponent = shape.Of(a.ShapeExponent, b.ShapeExponent),
            ShapeCenterOffset = shape.Of(a.ShapeCenterOffset, b.ShapeCenterOffset),
            DoorPosition = shape.Of(a.DoorPosition, b.DoorPosition),
            TargetRotation = shape.Of(a.TargetRotation, b.TargetRotation),
            ShellScale = shape.Of(a.ShellScale, b.ShellScale),
            OverallScale = shape.Of(a.OverallScale, b.OverallScale),
            InnerAmount = shape.Of(a.InnerAmount, b.InnerAmount),
            QualityShape = shape.Of(a.QualityShape, b.QualityShape),
            QualitySpiral = shape.Of(a.QualitySpiral, b.QualitySpiral),
            ColorSpiralStart = color.Of(a.ColorSpiralStart, b.ColorSpiralStart),
            ColorShapeTop = color.Of(a.ColorShapeTop, b.ColorShapeTop),
            ColorShapeBottom = color.Of(a.ColorShapeBottom, b.ColorShapeBottom),
            SnailBaseColor = color.Of(a.SnailBaseColor, b.SnailBaseColor),
            SnailBrightColor = color.Of(a.SnailBrightColor, b.SnailBrightColor),
            SnailDarkColor = color.Of(a.SnailDarkColor, b.SnailDarkColor),
            ColorSpiralEnd = accent.Of(a.ColorSpiralEnd, b.ColorSpiralEnd),
            ColorPattern = accent.Of(a.ColorPattern, b.ColorPattern),
            ColorSpiralRange = layout.Of(a.ColorSpiralRange, b.ColorSpiralRange),
            ColorShapeRange = layout.Of(a.ColorShapeRange, b.ColorShapeRange),
            TextureSpiralRepeat = layout.Of(a.TextureSpiralRepeat, b.TextureSpiralRepeat),
            ColliderData = ShellColliderData.MixChains(a.ColliderData, b.ColliderData, shape),
        };
    }

    /// <summary>
    /// Reads the shape values at the moment of building, so they should be final before the shell
    /// is first requested. Only ShellScale is applied here; OverallScale is not part of the mesh.
    /// </summary>
    private Mesh GenerateShell() => new ShellMeshBuilder(this).Build(Quaternion.Euler(TargetRotation), ShellScale);

    public static Color AddHueOffset(Color color, float hueOffset)
    {
        (float hue, float saturation, float value) = color.ToHsv();
        // Hue is a circle from 0 to 1, so the sum is wrapped: 0.9 + 0.3 becomes 0.2, and 0.1 - 0.2
        // becomes 0.9.
        return Color.FromHsv(Scalar.Repeat(hue + hueOffset, 1f), saturation, value);
    }

    private protected override CreatureGfxData Recolor(TexData origin, float hueOffset)
    {
        // Works on a clone, so the source keeps its colours. The origin recipe is not needed,
        // because the colours are plain values. All eight colours turn by the same offset, which
        // preserves the hue distances between them; a colour added to the class must be shifted
        // here as well.
        var copy = Clone<SeashellGfxData>();
        copy.ColorSpiralStart = AddHueOffset(ColorSpiralStart, hueOffset);
        copy.ColorShapeTop = AddHueOffset(ColorShapeTop, hueOffset);
        copy.ColorShapeBottom = AddHueOffset(ColorShapeBottom, hueOffset);
        copy.SnailBaseColor = AddHueOffset(SnailBaseColor, hueOffset);
        copy.SnailBrightColor = AddHueOffset(SnailBrightColor, hueOffset);
        copy.SnailDarkColor = AddHueOffset(SnailDarkColor, hueOffset);
        copy.ColorSpiralEnd = AddHueOffset(ColorSpiralEnd, hueOffset);
        copy.ColorPattern = AddHueOffset(ColorPattern, hueOffset);
        return copy;
    }
}
