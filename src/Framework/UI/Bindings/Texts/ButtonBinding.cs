using TessmarV2.UI.Texts;

namespace TessmarV2.UI.Buttons;

/// <summary>The text binding of a button's caption.</summary>
public sealed class ButtonBinding : TextBinding;
