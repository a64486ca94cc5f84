using Tessmar.Host.Widgets;
using TessmarV2.UI.Texts;

namespace Tessmar.Kit;

public static partial class Ui
{
    /// <summary>A localised text, which follows the language and the values stored under up to three binding keys.</summary>
    public static Wording Key(string key, params string[] bindingKeys)
    {
        TextBindingStringParameter? Bound(int index) =>
            index < bindingKeys.Length ? TextBindingStringParameter.FromDataBinding(bindingKeys[index]) : null;

        return new TextBindingInspector(new(TextBindingTypes.LocalisationIdentifier, key), Bound(0), Bound(1), Bound(2));
    }

    /// <summary>Makes the text follow a description, now or whenever its owner gives the binding one.</summary>
    public static Text Bound(this Text text, out TextBinding binding)
    {
        binding = text.SceneObject.GetOrAddComponent<TextBinding>();
        return text;
    }

    /// <summary>A score or a countdown.</summary>
    public static Text Display(Wording wording = default) => Words(Theme.Type.Display, wording).Centered();

    /// <summary>The name of a window.</summary>
    public static Text Title(Wording wording = default) => Words(Theme.Type.Title, wording);

    public static Text Heading(Wording wording = default) => Words(Theme.Type.Heading, wording);

    /// <summary>Names, numbers and the texts of controls.</summary>
    public static Text Label(Wording wording = default) => Words(Theme.Type.Label, wording);

    public static Text SmallLabel(Wording wording = default) => Words(Theme.Type.SmallLabel, wording);

    /// <summary>Sentences.</summary>
    public static Text Body(Wording wording = default) => Words(Theme.Type.Body, wording);

    /// <summary>Small print.</summary>
    public static Text Caption(Wording wording = default) => Words(Theme.Type.Caption, wording);

    public static Text Words(TextStyle style, Wording wording = default) => Node(new Text()).With(style.ApplyTo).With(wording.ApplyTo);
}
