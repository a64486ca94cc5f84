using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.UI.Window;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>A push or check button of windows, rows and the HUD.</summary>
public sealed class RectButton : TypedButton, IRectButtonStateReceiver
{
    private const float FilterHeight = 104;

    private RectButton(RectButtonTypes type)
        : base(type.GetDefinition()) => Type = type;

    public RectButtonTypes Type { get; }

    public RectButtonStates State
    {
        get;
        set
        {
            field = value;
            Button.Look.IsChecked = value == RectButtonStates.Checked;
        }
    }

    /// <summary>Also resets the check state that all buttons of the type share.</summary>
    /// <param name="type">Chooses icon, caption and click.</param>
    /// <param name="shape">In place of the type's usual form.</param>
    public static RectButton Create(RectButtonTypes type, RectButtonShapes? shape = null)
    {
        var button = new RectButton(type);
        ButtonDefinition definition = button.Definition;
        button.Assemble($"RectButton {type}", Face(definition, shape ?? definition.Shape), definition.IsAvailable);
        type.AlterStateBindingTo(definition.InitialState);
        return (shape ?? definition.Shape) == RectButtonShapes.Filter ? button.Wide() : button;
    }

    protected override void AwakeInternal()
    {
        Type.RegisterStateReceiver(this);
        State = Type.GetStateBindingValue();
    }

    protected override void DestroyInternal() => Type.DeregisterStateReceiver(this);

    protected override void RunDefaultAction()
    {
        if (Type != RectButtonTypes.ExitTopMostWindow)
        {
            RectButtonActions.For(Type)?.Invoke();
        }
        else if (GetComponentInParent<WindowBase>() is { } window && WindowManager.Instance.IsTopMost(window))
        {
            // The window slides out for a while; a second click on it must not close the one below.
            WindowManager.Instance.CloseCurrentWindow();
        }
    }

    private static Button Face(ButtonDefinition definition, RectButtonShapes shape)
    {
        Artwork icon = definition.Artwork ?? default;
        ControlStyle? accent = definition.IsMain ? Theme.Control.Primary : null;
        return shape switch
        {
            RectButtonShapes.Icon => IconButton(icon, definition.Caption, style: accent),
            RectButtonShapes.Tile => TileButton(icon, definition.Caption, style: accent),
            RectButtonShapes.Filter => TileButton(icon, definition.Caption, height: FilterHeight, style: Theme.Control.Bare)
                .MinWidth(FilterHeight).Wide(),
            _ when definition.InitialState != RectButtonStates.NotCheckable => QuietButton(definition.Caption, definition.Artwork),
            _ => TextButton(accent ?? Theme.Control.Secondary, definition.Caption, definition.Artwork),
        };
    }
}
