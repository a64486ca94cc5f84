using Silk.NET.OpenGL;

namespace Tessmar.Host.Rendering;

/// <summary>A pass's state as it holds for one draw call.</summary>
internal readonly record struct RasterState(
    BlendState Blend, CullMode Cull, bool Mirrored, DepthTest DepthTest, bool DepthWrite, float DepthOffset, bool ColorWrite, bool Coverage)
{
    public static readonly RasterState Opaque = new(BlendState.Off, CullMode.Back, false, DepthTest.LessEqual, true, 0, true, false);

    public static RasterState Of(PassState pass, Material material, bool mirrored) => new(
        BlendState.Of(pass, material),
        (CullMode)pass.Cull.For(material),
        mirrored,
        (DepthTest)pass.DepthTest.For(material),
        pass.DepthWrite.For(material) != 0,
        pass.DepthOffset,
        pass.ColorWrite,
        pass.AlphaToCoverage);

    /// <summary>For flat drawing, which has no front or back and nothing to hide behind.</summary>
    public RasterState Flattened() => this with { Cull = CullMode.Off, DepthTest = DepthTest.Always, DepthWrite = false };

    /// <summary>Sets whatever differs from the state before, or everything if that is unknown.</summary>
    public void Apply(GlContext context, RasterState? before)
    {
        GL gl = context.Gl;
        if (Blend != before?.Blend)
        {
            Blend.Apply(context);
        }

        if (Cull != before?.Cull || Mirrored != before?.Mirrored)
        {
            context.Switch(EnableCap.CullFace, Cull != CullMode.Off);
            gl.CullFace(Cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);

            // In a left-handed space, the side that (b-a)x(c-a) points to is the one seen clockwise.
            gl.FrontFace(Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        }

        if (DepthTest != before?.DepthTest || DepthWrite != before?.DepthWrite || DepthOffset != before?.DepthOffset)
        {
            context.Switch(EnableCap.DepthTest, DepthTest != DepthTest.Always || DepthWrite);
            gl.DepthFunc(ToGl(DepthTest));
            gl.DepthMask(DepthWrite);
            context.Switch(EnableCap.PolygonOffsetFill, DepthOffset != 0);
            gl.PolygonOffset(DepthOffset, DepthOffset);
        }

        if (ColorWrite != before?.ColorWrite || Coverage != before?.Coverage)
        {
            gl.ColorMask(ColorWrite, ColorWrite, ColorWrite, ColorWrite);
            context.Switch(EnableCap.SampleAlphaToCoverage, Coverage);
        }
    }

    private static DepthFunction ToGl(DepthTest test) => test switch
    {
        DepthTest.Less => DepthFunction.Less,
        DepthTest.LessEqual => DepthFunction.Lequal,
        DepthTest.Equal => DepthFunction.Equal,
        DepthTest.Greater => DepthFunction.Greater,
        _ => DepthFunction.Always,
    };
}
