namespace TessmarV2.MR3.UI.Elements;

/// <summary>The check mark of a rectangular button.</summary>
public enum RectButtonStates
{
    NotCheckable,
    Unchecked,
    Checked,
}
