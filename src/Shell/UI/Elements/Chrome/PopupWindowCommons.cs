using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The frame of a pop-up: the dimmed screen, the box, and its header with help and exit buttons.</summary>
public sealed class PopupWindowCommons : WindowCommons
{
    private RectButton exit = null!;

    private PopupWindowCommons(PopupWindowTypes type)
        : base(type.GetDefinition()) => Type = type;

    public PopupWindowTypes Type { get; }

    /// <summary>The root of a window's tree, around a column of content. Finish it with <c>Build(window)</c>.</summary>
    public static PopupWindowCommons Frame(PopupWindowTypes type, float width, params ReadOnlySpan<Component?> content)
    {
        var commons = new PopupWindowCommons(type);
        commons.exit = RectButton.Create(RectButtonTypes.ExitTopMostWindow);
        LayoutGroup header = DialogHeader(commons.BuildTitle(), commons.BuildHelp(), commons.exit);
        return Layer(WindowScrim.Create(), DialogFrame(width, header, content)).Attach(commons);
    }

    public void SetParameter(Parameter? parameter)
    {
        SetHeader(parameter?.HeaderTextOverride);
        exit.SceneObject.SetActive(parameter?.ShowExit ?? true);
        if (parameter?.AppendedExitHandlerWithTrueForDefaultActionAsWell is { } handler)
        {
            exit.AppendClickHandler(handler);
        }
    }

    public sealed record Parameter(
        DirectOrLocalizedStringBase? HeaderTextOverride,
        bool ShowExit = true,
        Func<bool>? AppendedExitHandlerWithTrueForDefaultActionAsWell = null);
}
