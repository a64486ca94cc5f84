namespace Tessmar.Host.Rendering;

/// <summary>A line of GLSL, the stages that compile it, and where it was written.</summary>
internal readonly record struct ShaderLine(string Text, ShaderStages Stages, string File, int Number);
