/*
 * Works out how a pass blends with the picture for a given material and hands that to GL. Of turns
 * the pass's factors into a value, which Apply compares with Off to decide whether blending is
 * enabled at all.
 */
using Silk.NET.OpenGL;

namespace Tessmar.Host.Rendering;

/// <summary>The four factors with which a pixel is added to the picture.</summary>
internal readonly record struct BlendState(BlendFactor Source, BlendFactor Target, BlendFactor SourceAlpha, BlendFactor TargetAlpha)
{
    public static readonly BlendState Off = new(BlendFactor.One, BlendFactor.Zero, BlendFactor.One, BlendFactor.Zero);

    /// <summary>
    /// Without alpha factors of its own, a pass that uses SrcAlpha gets One for alpha. With
    /// OneMinusSrcAlpha as target, alpha 0.5 over an opaque 1 gives 0.5 + 0.5 = 1, where SrcAlpha
    /// would give 0.25 + 0.5 = 0.75.
    /// </summary>
    public static BlendState Of(PassState pass, Material material)
    {
        var source = (BlendFactor)pass.SourceColor.For(material);
        var target = (BlendFactor)pass.TargetColor.For(material);

        // Alpha is not multiplied by itself, so that a half-clear fin leaves an opaque picture opaque and a thumbnail half covered.
        return pass.Alpha is { } alpha
            ? new(source, target, (BlendFactor)alpha.Source.For(material), (BlendFactor)alpha.Target.For(material))
            : new(source, target, source == BlendFactor.SrcAlpha ? BlendFactor.One : source, target);
    }

    public void Apply(GlContext context)
    {
        // Records compare by value, so factors that amount to One and Zero switch blending off
        // however they were arrived at.
        context.Switch(EnableCap.Blend, this != Off);
        context.Gl.BlendFuncSeparate(ToGl(Source), ToGl(Target), ToGl(SourceAlpha), ToGl(TargetAlpha));
    }

    /// <summary>
    /// A value without an arm of its own, BlendFactor.Zero included, becomes Zero.
    /// </summary>
    private static BlendingFactor ToGl(BlendFactor factor) => factor switch
    {
        BlendFactor.One => BlendingFactor.One,
        BlendFactor.DstColor => BlendingFactor.DstColor,
        BlendFactor.SrcColor => BlendingFactor.SrcColor,
        BlendFactor.OneMinusDstColor => BlendingFactor.OneMinusDstColor,
        BlendFactor.SrcAlpha => BlendingFactor.SrcAlpha,
        BlendFactor.OneMinusSrcColor => BlendingFactor.OneMinusSrcColor,
        BlendFactor.DstAlpha => BlendingFactor.DstAlpha,
        BlendFactor.OneMinusDstAlpha => BlendingFactor.OneMinusDstAlpha,
        BlendFactor.OneMinusSrcAlpha => BlendingFactor.OneMinusSrcAlpha,
        _ => BlendingFactor.Zero,
    };
}
