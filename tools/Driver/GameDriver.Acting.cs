using Tessmar.Host.Input;
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;

namespace Marindel.Driver;

// Every action waits for what it has set off to settle.
public sealed partial class GameDriver
{
    private const int MostNotches = 80;

    public void Click(RectButtonTypes type) => Click(Find<RectButton>(button => button.Type == type));

    public void Click(RoundButtonTypes type) => Click(Find<RoundButton>(button => button.Type == type));

    public void Click(LongButtonTypes type) => Click(Find<LongButton>(button => button.Type == type));

    public void Click(ToggleTypes type) => Click(Find<ToggleElement>(toggle => toggle.Type == type));

    /// <summary>Clicks the control that bears this text, or has this name.</summary>
    public void Click(string caption) => Click(Control(caption));

    public void ClickKey(string textKey) => Click(Texts.Get(textKey));

    /// <summary>Clicks the control, the first one inside the piece, or the one around it.</summary>
    public void Click(Component piece) => Click(Reach(piece));

    public void Click(Vector2 pixel)
    {
        Input.Click(pixel);
        Settle();
    }

    public void DoubleClick(Component piece)
    {
        Vector2 point = Reach(piece);
        Input.Click(point);
        Frames(4);
        Click(point);
    }

    /// <summary>As on a slow machine, where the clicks are over before any request has been answered.</summary>
    public void ClickWithinOneFrame(Component piece, int times = 1)
    {
        InputEvent[] click = [new InputEvent.PointerDown(Touch.MouseId, Reach(piece)), new InputEvent.PointerUp(Touch.MouseId)];
        Input.Send([.. Enumerable.Repeat(click, times).SelectMany(events => events)]);
        Settle();
    }

    public void Hold(Component piece, float seconds)
    {
        Input.Down(Reach(piece));
        Wait(seconds);
        Input.Up();
        Settle();
    }

    /// <summary>Clicks at a share of the screen, counted from the bottom left.</summary>
    public void ClickAt(float x, float y) => Click(new Vector2(x, y) * Screen.Size);

    /// <summary>Drags between two shares of the screen.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Input.Drag(from * Screen.Size, to * Screen.Size, frames: 30);
        Settle();
    }

    public void Wheel(Component over, float notches)
    {
        Input.MoveTo(over.RectTransform.ScreenRect.Center);
        Input.Scroll(notches);
        Settle();
    }

    public void Type(InputField field, string text)
    {
        Click(field);
        Input.Press(Key.A, KeyModifiers.Control);
        Input.Type(text);
        Press(Key.Enter);
    }

    public void Press(Key key)
    {
        Input.Press(key);
        Settle();
    }

    public void Back() => Press(Key.Escape);

    /// <summary>Clicks through the menu to one of its windows.</summary>
    public void Open(RoundButtonTypes menuButton)
    {
        Click(RoundButtonTypes.Menu);
        Click(menuButton);
    }

    /// <summary>Gives the main answer to the message on top: okay, or yes.</summary>
    public void Confirm() => Click(nameof(UIButtonTypes.MessageWindowLeft));

    /// <summary>Closes whatever has opened by itself, such as a tip or the daily bonus.</summary>
    public void CloseWindows()
    {
        for (int attempt = 0; TopWindow is not null; attempt++)
        {
            if (attempt == 12)
                Fail<bool>("A window does not close.");
            Back();
        }
    }

    public Selectable Control(string caption) => Find<Selectable>(control =>
        control.SceneObject.Name == caption
        || control.GetComponentsInChildren<Text>()
            .Any(text => text.Value == caption && text.GetComponentInParent<Selectable>() == control));

    /// <summary>Wheels the control into view if need be, and answers where it can be clicked.</summary>
    private Vector2 Reach(Component piece)
    {
        Selectable control = ControlOf(piece) ?? Fail<Selectable>($"{piece} is no control.");
        for (int notch =
            0; notch < MostNotches && AimAt(control) is null && control.GetComponentInParent<ScrollRect>() is { } list; notch++)
        {
            Vector2 centre = list.RectTransform.ScreenRect.Center;
            Vector2 way = control.RectTransform.ScreenRect.Center - centre;
            Input.MoveTo(centre);
            Input.Scroll(MathF.Sign(list.Axis == Axis.Vertical ? way.Y : -way.X));
            Frames(20);
        }

        return control.IsInteractable && AimAt(control) is { } point ? point : Fail<Vector2>(WhyUnreachable(control));
    }

    private static string WhyUnreachable(Selectable control) => control.IsInteractable
        ? $"{control} is covered by {EventSystem.Current.Raycast(control.RectTransform.ScreenRect.Center)}."
        : $"{control} is disabled.";
}
