namespace Tessmar.Host.Rendering;

/// <summary>What the new or the old colour is multiplied by before they are added. Materials store these numbers.</summary>
public enum BlendFactor
{
    Zero = 0,
    One = 1,
    DstColor = 2,
    SrcColor = 3,
    OneMinusDstColor = 4,
    SrcAlpha = 5,
    OneMinusSrcColor = 6,
    DstAlpha = 7,
    OneMinusDstAlpha = 8,
    OneMinusSrcAlpha = 10,
}
