namespace TessmarV2.MR3.UI.Elements;

/// <summary>Wires a typed button inside a template.</summary>
public static class TypedButtonModifiers
{
    /// <summary>Has the owner act on a click in place of the type's default action.</summary>
    public static T Handle<T>(this T button, Action handler)
        where T : TypedButton
    {
        button.AppendClickHandler(() =>
        {
            handler();
            return false;
        });
        return button;
    }
}
