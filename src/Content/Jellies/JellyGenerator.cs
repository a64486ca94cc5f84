/*
 * Converts a JellyLook into the JellyGfxData that describes a species' shape and colours, deriving
 * curve points and step lengths from a few measures. Register makes one JellyPainter and hands its
 * two paint methods to LazyAssets, so the call itself paints nothing and the record holds only the
 * paths that come back. SkirtRepeats is shared with JellyLook's check and with JellyPainter, and a
 * change to it affects how many tentacles a look may have.
 */
using Marindel3.Gfx;

namespace Marindel3.Content.Jellies;

/// <summary>
/// Turns the look of a species into its appearance record. Its textures go to the picture cache, painted ahead or when first loaded.
/// </summary>
public static class JellyGenerator
{
    /// <summary>How often the picture of the tentacles goes round the rim.</summary>
    internal const int SkirtRepeats = 4;

    /// <summary>
    /// Must stay a multiple of SkirtRepeats, as the division for the tentacles' texture is in whole
    /// numbers: 48 / 4 gives 12 steps for each repeat.
    /// </summary>
    private const int CircleSteps = 48;
    /// <summary>
    /// Eight rows have seven gaps between them, hence the division by one less below.
    /// </summary>
    private const int TentacleSteps = 8;
    private const int ArmSteps = 8;

    public static JellyGfxData Register(string id, JellyLook look)
    {
        var painter = new JellyPainter(look);
        (float hue, float saturation, float value) = look.Tint.ToHsv();
        // The bell is centred on its own middle. With a height of 2 and a thickness of 0.3, the
        // top is at 1, the rim at -1 and the ceiling at 0.4.
        float top = look.Height / 2;
        float ceiling = top - look.Height * look.Thickness;
        return new JellyGfxData
        {
            Name = id,
            CircleSteps = CircleSteps,
            HeightStepsOuter = 12,
            HeightStepsInner = 7,
            BezierOuterTopPoint = new Vector2(0, top),
            BezierOuterControlPoint = new Vector2(look.Radius * look.Fullness, top),
            BezierBottomPoint = new Vector2(look.Radius, -top),
            BezierInnerTopPoint = new Vector2(0, ceiling),
            BezierInnerTopControlPoint = new Vector2(look.Radius * look.Fullness * 0.85f, ceiling),
            NumWaves = look.Lobes / 2,
            WaveAmount = new Vector2(-0.4f, -1) * look.LobeDepth,
            OuterTentacleSteps = TentacleSteps,
            OuterTentacleHeightPerStep = look.Tentacles.Length / (TentacleSteps - 1),
            OuterTentacleTexRepeat = CircleSteps / SkirtRepeats,
            OuterTentacleRelativeStartPos = 0.98f,
            InnerTentacleCount = look.Arms.Count,
            InnerTentacleSteps = ArmSteps,
            InnerTentacleHeightPerStep = look.Arms.Length / (ArmSteps - 1),
            InnerTentacleRelativeStartPos = look.ArmSpread,
            InnerTentacleWidth = look.Arms.Width / 2,
            ScaleAChangeMoveMultiplier = look.Pulse * 0.5f,
            ScaleBChangeMoveMultiplier = look.Pulse,
            BaseHSV = new Vector3(hue, saturation, value),
            IlumColor1 = look.Glow[0],
            IlumColor2 = look.Glow[1],
            BaseTextureResourcePath = LazyAssets.OfferPicture($"Jellies/{id}/Body", painter.PaintBody),
            IlumTextureResourcePath = LazyAssets.OfferPicture($"Jellies/{id}/Glow", painter.PaintGlow),
        };
    }
}
