using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.General;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>A button whose look and click come from a table. A click is reported, offered to the owner, then acted on.</summary>
public abstract class TypedButton(ButtonDefinition definition) : HostBehaviourExtensionBase
{
    private const float FadeSeconds = 0.2f;

    public ButtonDefinition Definition { get; } = definition;

    /// <summary>The pressable part, for its look, its press and release, and for disabling it.</summary>
    public Button Button { get; private set; } = null!;

    public Func<bool>? AppendedClickHandlerWithTrueForDefaultActionAsWell { get; set; }

    public void AppendClickHandler(Func<bool>? handler) => AppendedClickHandlerWithTrueForDefaultActionAsWell = handler;

    public void OnClick()
    {
        GameExchange.ToUI.OnUIButtonClicked(Definition.Reports);
        if (AppendedClickHandlerWithTrueForDefaultActionAsWell?.Invoke() != false)
        {
            RunDefaultAction();
        }
    }

    protected abstract void RunDefaultAction();

    /// <summary>Builds the element's tree around a button of the kit.</summary>
    private protected void Assemble(string name, Button button, bool isAvailable)
    {
        Button = button.OnClick(OnClick);
        button.Look.Face.Holding(TutorialHighlight.Create(Definition.Highlight), CountMark(Definition.Count));
        Stack(button).Attach(this).Named(name).Hidden(!isAvailable);
        Definition.Effect?.Apply(SceneObject);
        if (Definition.EnableBinding is { } condition)
        {
            SceneObject.Add(new SmoothEnableBinding { Binding = condition, DurationInSeconds = FadeSeconds });
        }
    }

    private static LayoutGroup? CountMark(ButtonCount? count) => count is null
        ? null
        : Badge(SmallLabel(count.NumberKey is null ? "!" : Key("general.integerorlong", count.NumberKey)))
            .Add(new SmoothEnableBinding { Binding = new(count.FlagKey, Inverse: count.Inverse), DurationInSeconds = FadeSeconds });
}
