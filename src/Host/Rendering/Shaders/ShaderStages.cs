namespace Tessmar.Host.Rendering;

/// <summary>The programs that make up a pass.</summary>
[Flags]
internal enum ShaderStages
{
    Vertex = 1,
    Fragment = 2,
    Both = Vertex | Fragment,
}
