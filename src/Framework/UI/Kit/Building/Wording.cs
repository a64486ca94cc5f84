using Tessmar.Host.Widgets;
using TessmarV2.UI.Texts;

namespace Tessmar.Kit;

/// <summary>
/// What a text says. A string stands for itself, <see cref="Ui.Key"/> for a localised text, and the default for a text that its
/// owner fills in later.
/// </summary>
public readonly struct Wording(Action<Text> apply)
{
    public bool IsEmpty => apply is null;

    public static implicit operator Wording(string literal) => new(text => text.Value = literal);

    public static implicit operator Wording(TextBindingInspector description) =>
        new(text => text.SceneObject.GetOrAddComponent<TextBinding>().UpdateBinding(description));

    public void ApplyTo(Text text) => apply?.Invoke(text);
}
