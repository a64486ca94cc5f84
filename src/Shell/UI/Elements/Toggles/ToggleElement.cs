/*
 * Joins a toggle widget to the bound value of one ToggleTypes entry. Create picks the widget for
 * the use case, attaches the value and label bindings, and calls SetToggleType, which loads the
 * current value and connects the validation from the definition.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.UI.Texts;
using TessmarV2.UI.Toggles;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Shows and edits one of the game's switches: a check box inside a question, a sliding switch anywhere else.</summary>
public sealed class ToggleElement : HostBehaviourExtensionBase
{
    private readonly ToggleBinding toggleBinding = new();
    private TextBinding label = null!;

    public ToggleTypes Type { get; private set; }

    public Toggle Toggle { get; private set; } = null!;

    public static ToggleElement Create(ToggleTypes type, ToggleUseCase useCase = ToggleUseCase.ActualUse)
    {
        var element = new ToggleElement
        {
            Toggle = useCase == ToggleUseCase.MessageWindow ? Checkbox() : Switch(icon: type.GetDefinition().Icon),
        };
        // The label's binding must exist before SetToggleType runs, since that method updates it.
        element.Toggle.Look.Label!.Bound(out element.label);
        element.Toggle.Add(element.toggleBinding).Add(element).Named($"Toggle {type}");
        element.SetToggleType(type, useCase);
        return element;
    }

    public void SetToggleType(ToggleTypes type, ToggleUseCase useCase)
    {
        ToggleDefinition definition = type.GetDefinition();
        Type = type;
        // Set without notifying, and before the binding is renewed, so that merely showing a
        // stored value does not count as a change by the player.
        Toggle.SetIsOnWithoutNotify(type.GetBoundValue());
        toggleBinding.UpdateBinding(type.GetToggleBinding(), definition.Validation);
        // A question shows the same text for each switch. Only the text depends on the use case
        // here; the kind of widget was settled in Create.
        string text = useCase == ToggleUseCase.MessageWindow ? "toggle.keepasking" : definition.TextKey;
        label.UpdateBinding(TextBindingInspector.FromLocalisationIdentifier(text));
    }
}
