using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.Texts;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>A kind of window.</summary>
/// <param name="WindowType">Its identity in reports.</param>
/// <param name="PrefabName">The name of its template.</param>
/// <param name="HeaderKey">Its title, unless it sets another.</param>
/// <param name="BindingName">The key of the record that it shows, if any.</param>
public sealed record WindowDefinition(WindowTypes WindowType, string PrefabName, string HeaderKey, string BindingName = "")
{
    public TextBindingInspector HeaderText => TextBindingInspector.FromLocalisationIdentifier(HeaderKey);
}
