/*
 * Compiles a pass through ShaderCompiler, then asks the driver which uniforms are active and sorts
 * them into samplers and plain values. Sampler units are fixed here once, while the other values
 * are left to Uniform.Send.
 */
using Silk.NET.OpenGL;

namespace Tessmar.Host.Rendering;

/// <summary>One pass compiled with one set of keywords, and the values that it turned out to read.</summary>
internal sealed class ShaderProgram
{
    public ShaderProgram(GlContext context, ShaderPass pass, ulong keywordMask)
    {
        Handle = ShaderCompiler.Build(context.Gl, pass, keywordMask);
        // GL sets uniforms on the program in use, so this must come before AddUniform assigns the
        // units.
        context.UseProgram(Handle);
        int count = context.Gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms);
        for (uint index = 0; index < count; index++)
        {
            // The driver names an array by its first element: rows[0] becomes rows.
            string name = context.Gl.GetActiveUniform(Handle, index, out int length, out UniformType type).Split('[')[0];
            AddUniform(context.Gl, name, type, length);
        }
    }

    public uint Handle { get; }

    public List<Uniform> Uniforms { get; } = [];

    public List<SamplerUniform> Samplers { get; } = [];

    private void AddUniform(GL gl, string name, UniformType type, int length)
    {
        int location = gl.GetUniformLocation(Handle, name);
        if (name == EngineNames.BonesSampler)
        {
            gl.Uniform1(location, GlContext.BonesUnit);
        }
        else if (type is UniformType.Sampler2D or UniformType.SamplerCube && Samplers.Count < GlContext.BonesUnit)
        {
            // The count before the add is the next free unit: 0, then 1, and so on below the one
            // kept for bones. A sampler past that limit is not a supported Uniform either, and
            // ends in the exception.
            gl.Uniform1(location, Samplers.Count);
            TextureTarget kind = type == UniformType.Sampler2D ? TextureTarget.Texture2D : TextureTarget.TextureCubeMap;
            Samplers.Add(new SamplerUniform(ShaderNames.Id(name), kind, Samplers.Count));
        }
        else if (Uniform.IsSupported(type, length))
        {
            Uniforms.Add(new Uniform(ShaderNames.Id(name), location, type, length));
        }
        else
        {
            gl.DeleteProgram(Handle);
            throw new ShaderException($"A material cannot set uniform {name} ({type} x {length}).");
        }
    }
}
