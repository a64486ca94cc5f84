/*
 * Describes a jellyfish by numbers and two textures, and derives children and recoloured copies
 * from it. GetMixedData blends the shape, pulse and colour values at once but only records a
 * recipe in TexData for the textures; CalcTextures later fills the two skin slots from that
 * recipe. Slot 0 is the base texture and slot 1 the glow, and the paths, the loaded textures and
 * the cache suffixes all follow this order. Recolouring changes both the recipe and the base hue,
 * since the look depends on both.
 */
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The look of a jellyfish: the values its mesh is generated from, its pulse, and its base and glow textures.</summary>
public sealed class JellyGfxData : TexturedGfxData
{
    /// <summary>
    /// Has to be a multiple of OuterTentacleTexRepeat, so that the texture closes without a seam
    /// round the body.
    /// </summary>
    public int CircleSteps { get; set; } = 20;
    public int HeightStepsOuter { get; set; } = 10;
    public int HeightStepsInner { get; set; } = 8;

    public int OuterTentacleSteps { get; set; } = 5;
    public float OuterTentacleHeightPerStep { get; set; } = 0.15f;
    /// <summary>
    /// Has to divide CircleSteps evenly, as the defaults do: 20 / 5 gives 4 steps per repeat. The
    /// setters do not check this; GetMixedData keeps the rule for children through NextDivisor.
    /// </summary>
    public int OuterTentacleTexRepeat { get; set; } = 5;
    public float OuterTentacleRelativeStartPos { get; set; } = 0.95f;

    public int InnerTentacleCount { get; set; } = 4;
    public int InnerTentacleSteps { get; set; } = 8;
    public float InnerTentacleHeightPerStep { get; set; } = 0.33f;
    public float InnerTentacleRelativeStartPos { get; set; } = 0.15f;
    public float InnerTentacleWidth { get; set; } = 0.2f;
    public float InnerTentacleRadStartOffset { get; set; } = 1f;

    // The profile of the bell.
    public Vector2 BezierOuterTopPoint { get; set; }
    /// <summary>
    /// With the defaults the outer side runs from the centre (0, 0) to the rim (1, -1), and the
    /// inner side from that same rim to (0, -0.25), which leaves the bell 0.25 thick at its top.
    /// </summary>
    public Vector2 BezierOuterControlPoint { get; set; } = new(1f, 0f);
    public Vector2 BezierBottomPoint { get; set; } = new(1f, -1f);
    public Vector2 BezierInnerTopPoint { get; set; } = new(0f, -0.25f);
    public Vector2 BezierInnerTopControlPoint { get; set; } = new(1f, -0.25f);
    public int NumWaves { get; set; } = 4;
    public Vector2 WaveAmount { get; set; }

    // The pulse.
    public float YMoveRelative { get; set; } = 0.66f;
    public float PhaseOffsetMove { get; set; } = 1.5f;
    public float PosChangeMoveMultiplier { get; set; } = 0.25f;
    public float ScaleAChangeMoveMultiplier { get; set; } = 0.15f;
    public float ScaleBChangeMoveMultiplier { get; set; } = 0.25f;

    // Hue, saturation and value of the body, and the two colours of its glow.
    public Vector3 BaseHSV { get; set; } = new(0.5f);
    public Color IlumColor1 { get; set; } = new(0.5f, 0.5f, 0.5f, 0.5f);
    public Color IlumColor2 { get; set; } = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>
    /// The properties below have no storage of their own; they are named views of the skin slots,
    /// so a changed slot number must be changed for path, texture and suffix together.
    /// </summary>
    public string? BaseTextureResourcePath { get => SkinPath(0); set => SkinPath(0) = value; }
    public string? IlumTextureResourcePath { get => SkinPath(1); set => SkinPath(1) = value; }

    public Texture2D? LoadedBaseTexture => Skin(0);
    public Texture2D? LoadedIlumTexture => Skin(1);

    /// <summary>
    /// One suffix per skin slot, in slot order; swapping them would mix up base and glow in the
    /// cache.
    /// </summary>
    private protected override string[] CacheSuffixes { get; } = ["base.png", "ilum.png"];

    /// <summary>
    /// The merge amount is used in full, so a child can lie anywhere between its parents, from A at
    /// 0 to B at 1.
    /// </summary>
    public static JellyGfxData GetMixedData(
        string uniqueId, JellyGfxData a, JellyGfxData b, float mergeAmount, JellyGfxMixParameter parameter)
    {
        var blend = new Blend(mergeAmount);
        // The repeat count is blended first and then fitted to the blended CircleSteps. Both uses
        // of CircleSteps must go through the same blend, or the divisor would belong to another
        // step count than the one the child gets. The texture paths stay unset, because the
        // child's textures come from the recipe.
        return new JellyGfxData
        {
            TexData = new TexData(uniqueId, a, b, parameter),
            OuterTentacleTexRepeat = NextDivisor(
                blend.Of(a.OuterTentacleTexRepeat, b.OuterTentacleTexRepeat), blend.Of(a.CircleSteps, b.CircleSteps)),
            CircleSteps = blend.Of(a.CircleSteps, b.CircleSteps),
            HeightStepsOuter = blend.Of(a.HeightStepsOuter, b.HeightStepsOuter),
            HeightStepsInner = blend.Of(a.HeightStepsInner, b.HeightStepsInner),
            OuterTentacleSteps = blend.Of(a.OuterTentacleSteps, b.OuterTentacleSteps),
            OuterTentacleHeightPerStep = blend.Of(a.OuterTentacleHeightPerStep, b.OuterTentacleHeightPerStep),
            OuterTentacleRelativeStartPos = blend.Of(a.OuterTentacleRelativeStartPos, b.OuterTentacleRelativeStartPos),
            InnerTentacleCount = blend.Of(a.InnerTentacleCount, b.InnerTentacleCount),
            InnerTentacleSteps = blend.Of(a.InnerTentacleSteps, b.InnerTentacleSteps),
            InnerTentacleHeightPerStep = blend.Of(a.InnerTentacleHeightPerStep, b.InnerTentacleHeightPerStep),
            InnerTentacleRelativeStartPos = blend.Of(a.InnerTentacleRelativeStartPos, b.InnerTentacleRelativeStartPos),
            InnerTentacleWidth = blend.Of(a.InnerTentacleWidth, b.InnerTentacleWidth),
            InnerTentacleRadStartOffset = blend.Of(a.InnerTentacleRadStartOffset, b.InnerTentacleRadStartOffset),
            BezierOuterTopPoint = blend.Of(a.BezierOuterTopPoint, b.BezierOuterTopPoint),
            BezierOuterControlPoint = blend.Of(a.BezierOuterControlPoint, b.BezierOuterControlPoint),
            BezierBottomPoint = blend.Of(a.BezierBottomPoint, b.BezierBottomPoint),
            BezierInnerTopPoint = blend.Of(a.BezierInnerTopPoint, b.BezierInnerTopPoint),
            BezierInnerTopControlPoint = blend.Of(a.BezierInnerTopControlPoint, b.BezierInnerTopControlPoint),
            NumWaves = blend.Of(a.NumWaves, b.NumWaves),
            WaveAmount = blend.Of(a.WaveAmount, b.WaveAmount),
            YMoveRelative = blend.Of(a.YMoveRelative, b.YMoveRelative),
            PhaseOffsetMove = blend.Of(a.PhaseOffsetMove, b.PhaseOffsetMove),
            PosChangeMoveMultiplier = blend.Of(a.PosChangeMoveMultiplier, b.PosChangeMoveMultiplier),
            ScaleAChangeMoveMultiplier = blend.Of(a.ScaleAChangeMoveMultiplier, b.ScaleAChangeMoveMultiplier),
            ScaleBChangeMoveMultiplier = blend.Of(a.ScaleBChangeMoveMultiplier, b.ScaleBChangeMoveMultiplier),
            BaseHSV = blend.Of(a.BaseHSV, b.BaseHSV),
            IlumColor1 = blend.Of(a.IlumColor1, b.IlumColor1),
            IlumColor2 = blend.Of(a.IlumColor2, b.IlumColor2),
        };
    }

    private protected override CreatureGfxData Recolor(TexData origin, float hueOffset)
    {
        var copy = (JellyGfxData)base.Recolor(origin, hueOffset);
        // Only the hue component moves; saturation, value and the two glow colours stay as they
        // were. The source keeps its own hue, because the vector is replaced on the copy.
        copy.BaseHSV += new Vector3(hueOffset, 0f, 0f);
        return copy;
    }

    /// <summary>
    /// A mix needs two jellyfish and mix parameters, a recolouring only a source and its
    /// parameters, so the more specific case is tested first. The skin slots go in by reference and
    /// are filled by the generator. A recipe that fits neither case returns false and leaves the
    /// slots untouched.
    /// </summary>
    private protected override bool CalcTextures(TexData recipe) => recipe switch
    {
        { ItemA: JellyGfxData a, ItemB: JellyGfxData b, GfxMixParam: JellyGfxMixParameter mix } =>
            JellyGfxTextureGenerator.GetMixedTexture(a, b, mix, ref Skin(0), ref Skin(1)),
        { ItemA: JellyGfxData source, GfxRecolorParam: { } recolor } =>
            JellyGfxTextureGenerator.GetRecoloredTexture(source, recolor, ref Skin(0), ref Skin(1)),
        _ => false,
    };

    /// <summary>The tentacle texture must repeat a whole number of times round the body.</summary>
    private static int NextDivisor(int repeat, int circleSteps)
    {
        // The lower bound of 1 keeps the remainder below from dividing by zero. The upper bound
        // guarantees that the search ends, because circleSteps divides itself.
        int divisor = Math.Max(Math.Min(repeat, circleSteps), 1);
        // Searches upwards, so the texture repeats at least as often as the clamped request. For 7
        // repeats on 22 steps, 7 to 10 leave a remainder and 11 is returned; for 5 on 23, a prime,
        // the result is 23.
        while (circleSteps % divisor != 0)
        {
            divisor++;
        }

        return divisor;
    }
}
