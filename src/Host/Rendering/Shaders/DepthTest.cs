namespace Tessmar.Host.Rendering;

/// <summary>How a pixel's depth must compare with what is already there for it to be drawn.</summary>
public enum DepthTest
{
    Always,
    Less,
    LessEqual,
    Equal,
    Greater,
}
