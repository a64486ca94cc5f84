/*
 * Sends one uniform to the driver, but only when its value differs from the last one sent.
 * Matrices and arrays go through SendFloats, single numbers and vectors through SendVector. The
 * program must be in use when Send is called, since GL writes uniforms to the current one.
 */
using Silk.NET.OpenGL;

namespace Tessmar.Host.Rendering;

/// <summary>
/// A value that a program reads. It remembers what it was last sent, since most values stay the same for many draw calls.
/// </summary>
internal sealed class Uniform(int nameId, int location, UniformType type, int length)
{
    /// <summary>
    /// Two matrices take 32 floats and an array of three vectors takes 12. Empty marks a value that
    /// fits in one vector, which is how Send chooses its path.
    /// </summary>
    private readonly float[] sentFloats = type == UniformType.FloatMat4 ? new float[16 * length] : length > 1 ? new float[4 * length] : [];
    /// <summary>
    /// Starts at zero, as uniforms do after linking, so a first value of zero need not be sent.
    /// </summary>
    private Vector4 sent;

    public int NameId { get; } = nameId;

    public static bool IsSupported(UniformType type, int length) => type is UniformType.FloatVec4 or UniformType.FloatMat4
        || (length == 1
            && type is UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.Int or UniformType.Bool);

    public void Send(GL gl, in PropertyValue value)
    {
        if (sentFloats.Length > 0)
        {
            SendFloats(gl, value.Reference as float[]);
        }
        else if (sent != value.Vector)
        {
            SendVector(gl, sent = value.Vector);
        }
    }

    private void SendVector(GL gl, Vector4 value)
    {
        switch (type)
        {
            case UniformType.Float:
                gl.Uniform1(location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
                break;
            default:
                // Int and Bool come here, and the fraction is cut off: 1.9 is sent as 1.
                gl.Uniform1(location, (int)value.X);
                break;
        }
    }

    private void SendFloats(GL gl, ReadOnlySpan<float> floats)
    {
        // Surplus floats are dropped and missing ones count as zero; a missing array arrives as an
        // empty span. Ten floats for one matrix leave six in rest, which must already be zero for
        // the send to be skipped.
        floats = floats[..Math.Min(floats.Length, sentFloats.Length)];
        Span<float> rest = sentFloats.AsSpan(floats.Length);
        if (sentFloats.AsSpan().StartsWith(floats) && !rest.ContainsAnyExcept(0))
        {
            return;
        }

        floats.CopyTo(sentFloats);
        rest.Clear();
        if (type == UniformType.FloatMat4)
        {
            // Our rows become the shader's columns, which turns "vector times matrix" into "matrix times vector".
            gl.UniformMatrix4(location, (uint)length, false, (ReadOnlySpan<float>)sentFloats);
        }
        else
        {
            gl.Uniform4(location, (uint)length, (ReadOnlySpan<float>)sentFloats);
        }
    }
}
