using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Tells a window's identity. Every window template holds exactly one.</summary>
public interface IWindowTypeProvider
{
    WindowTypes WindowType { get; }
}
