using TessmarV2.UI.Texts;

namespace TessmarV2.MR3.DataExchange;

/// <summary>A text that is the same in every language, such as a name the player typed.</summary>
public sealed class DirectString(string text) : DirectOrLocalizedStringBase(text, text, TextBindingInspector.FromString(text));
