/*
 * Holds one replaceable description for the base class to evaluate; assigning another, even null,
 * rebinds at once.
 */
namespace TessmarV2.UI.Texts;

/// <summary>Shows the one description that it is given.</summary>
public class TextBinding : TextBindingBase
{
    public TextBindingInspector? Binding
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    public void UpdateBinding(TextBindingInspector? newBinding) => Binding = newBinding;

    public override TextBindingInspector? GetBinding() => Binding;
}
