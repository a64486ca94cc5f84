using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The identity of a window that has neither of the two frames.</summary>
public sealed class ManualWindowTypeProvider(WindowTypes windowType) : Component, IWindowTypeProvider
{
    public WindowTypes WindowType { get; } = windowType;
}
