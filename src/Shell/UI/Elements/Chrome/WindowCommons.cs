/*
 * Gives window frames their identity, title and help button, all derived from one
 * WindowDefinition. A frame must call BuildTitle before SetHeader, because building the title
 * fills the binding that SetHeader updates.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.Texts;
using TessmarV2.UI.Window;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>What the frames of both kinds of window have: an identity, a title and a help button.</summary>
public abstract class WindowCommons(WindowDefinition definition) : HostBehaviourExtensionBase, IWindowTypeProvider
{
    private TextBinding header = null!;

    public WindowTypes WindowType => definition.WindowType;

    /// <summary>None shows the type's own title.</summary>
    public void SetHeader(DirectOrLocalizedStringBase? title) =>
        header.UpdateBinding(title?.AsTextBindingInspector ?? definition.HeaderText);

    private protected Text BuildTitle() => Title(definition.HeaderText).Bound(out header);

    /// <summary>
    /// Whether help is offered is decided once, while the frame is built.
    /// </summary>
    private protected RectButton BuildHelp() =>
        RectButton.Create(RectButtonTypes.Help).Handle(ShowHelp)
            .Hidden(!GameExchange.ToUI.Help.ShouldShowHelpButton(WindowType.AsHelpButtonType()));

    private void ShowHelp()
    {
        // The window is looked up at click time, and a click is ignored when there is none or
        // another window lies above it.
        if (GetComponentInParent<WindowBase>() is { } window && WindowManager.Instance.IsTopMost(window))
        {
            GameExchange.ToUI.Help.OnHelpButtonClicked(WindowType.AsHelpButtonType());
        }
    }
}
