/*
 * Describes a starfish by the numbers its mesh is generated from, plus a single skin held in slot
 * 0 of the base class. GetMixedData blends the numbers at once but only records the parents in
 * TexData. The picture is rendered later, when the base class loads the look, finds no cached file
 * and calls CalcTextures. Views take clones of one shared mesh through CopyOfMesh.
 */
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The look of a starfish: the values its mesh is generated from, and its texture.</summary>
public sealed class StarfishGfxData : TexturedGfxData
{
    public StarfishFunctionGroup FunctionGroup { get; set; }
    public float ArmStartPosition { get; set; } = 0.3f;
    public float ArmWidthAtStart { get; set; } = 0.5983986f;
    public float OverallHeight { get; set; } = 0.2f;
    public Color LowColor { get; set; } = new(1f, 1f, 1f, 0.2f);
    public float ArmColliderRadiusStart { get; set; } = 0.1f;
    public float ArmColliderRadiusDecrease { get; set; } = 0.02f;
    public float StarfishRadius { get; set; } = 2f;

    public string? TextureResourcePath { get => SkinPath(0); set => SkinPath(0) = value; }

    public Texture2D? LoadedTexture => Skin(0);

    /// <summary>
    /// The length of this array is also the number of skins the base class loads, saves and
    /// releases, so slot 1 stays unused here.
    /// </summary>
    private protected override string[] CacheSuffixes { get; } = [".png"];

    /// <summary>A mesh of its own for a view, not yet skinned.</summary>
    public Mesh CopyOfMesh() => SharedMesh(GenerateMesh).Clone();

    public override void PrepareShared()
    {
        base.PrepareShared();
        SharedMesh(GenerateMesh);
    }

    /// <summary>
    /// A function group cannot be blended, so it switches: a merge amount of 0.5 still gives that
    /// of a, 0.51 that of b.
    /// </summary>
    public static StarfishGfxData GetMixedData(
        string uniqueId, StarfishGfxData a, StarfishGfxData b, float mergeAmount, StarfishGfxMixParameter parameter)
    {
        var blend = new Blend(mergeAmount);
        return new StarfishGfxData
        {
            TexData = new TexData(uniqueId, a, b, parameter),
            FunctionGroup = mergeAmount > 0.5f ? b.FunctionGroup : a.FunctionGroup,
            ArmStartPosition = blend.Of(a.ArmStartPosition, b.ArmStartPosition),
            ArmWidthAtStart = blend.Of(a.ArmWidthAtStart, b.ArmWidthAtStart),
            OverallHeight = blend.Of(a.OverallHeight, b.OverallHeight),
            LowColor = blend.Of(a.LowColor, b.LowColor),
            ArmColliderRadiusStart = blend.Of(a.ArmColliderRadiusStart, b.ArmColliderRadiusStart),
            ArmColliderRadiusDecrease = blend.Of(a.ArmColliderRadiusDecrease, b.ArmColliderRadiusDecrease),
            StarfishRadius = blend.Of(a.StarfishRadius, b.StarfishRadius),
        };
    }

    private Mesh GenerateMesh() => new StarfishMeshBuilder(new StarfishShape(this)).Build();

    private protected override bool CalcTextures(TexData recipe)
    {
        // A recolour recipe has no ItemB and so falls past the first case. Any other pairing gives
        // null, which makes the result false and keeps the base class from saving.
        Skin(0) = recipe switch
        {
            { ItemA: StarfishGfxData a, ItemB: StarfishGfxData b, GfxMixParam: StarfishGfxMixParameter mix } =>
                StarfishGfxTextureGenerator.GetMixedTexture(a, b, mix),
            { ItemA: StarfishGfxData source, GfxRecolorParam: { } recolor } =>
                StarfishGfxTextureGenerator.GetRecoloredTexture(source, recolor),
            _ => null,
        };
        return HasSkins;
    }
}
