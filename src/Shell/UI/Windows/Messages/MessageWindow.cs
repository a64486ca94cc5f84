/*
 * Shows one Parameter as a pop-up and runs the action that belongs to the player's answer. Build
 * creates the empty parts, and SetParameters fills them, adds the buttons and starts the
 * countdown. While the countdown runs, the buttons are hidden and cancelling is blocked through
 * isDelayed. After that an answer goes through OnAnswer, and cancelling through OnExit or
 * OnBackPressed; each acts only if this window is topmost.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Localisation;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Helper;
using TessmarV2.UI.Window;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The one general dialog: a text, up to three answers, and perhaps a picture, a check box and a countdown.</summary>
public sealed partial class MessageWindow : MR3WindowPartialScreen
{
    private const float IconSide = 132;

    private PopupWindowCommons commons = null!;
    private Text message = null!;
    private Image icon = null!;
    private LayoutGroup toggleParent = null!;
    private LayoutGroup buttons = null!;
    private Text countdown = null!;
    private Parameter? parameter;
    /// <summary>
    /// Written only by CountDown, and read by CanCancel.
    /// </summary>
    private bool isDelayed;

    private bool CanCancel => parameter?.CanCancel == true && !isDelayed;

    public static MessageWindow Build()
    {
        var window = new MessageWindow();
        return PopupWindowCommons.Frame(
            PopupWindowTypes.Message,
            Theme.Size.NarrowDialog + 100,
            Row(Icon(size: IconSide).Ink(Theme.Aqua).As(out window.icon), Body().Wide().As(out window.message)).Gap(Theme.Space.Large)
                .MinHeight(110),
            Row().Align(Anchor.Center).As(out window.toggleParent),
            Actions().As(out window.buttons),
            Caption().Centered().Height(Theme.Size.Control).As(out window.countdown))
            .As(out window.commons).Build(window);
    }

    public static WindowBase Open(Parameter parameter) => PopupWindowTypes.Message.Open(parameter);

    public override void SetParameters(object?[]? parameters)
    {
        parameter = ParameterOf<Parameter>(parameters);
        if (parameter is null)
            return;

        icon.Sprite = parameter.IconType.GetSprite();
        icon.Hidden(icon.Sprite is null);
        message.Value = LocalisationHandler.ConsiderLinebreak(parameter.Message) ?? "";
        // An anchor in the parameter wins. Otherwise the text is centred when it stands alone, and
        // set to the left when there is a picture beside it.
        message.Alignment = parameter.TextAnchor ?? (icon.Sprite is null ? Anchor.Center : Anchor.Left);
        toggleParent.Hidden(parameter.ToggleType is null);
        if (parameter.ToggleType is { } toggle)
            ToggleElement.Create(toggle, ToggleUseCase.MessageWindow).AddTo(toggleParent);

        // The first answer is the main one, which stands last.
        AddButton(parameter.RightButton, UIButtonTypes.MessageWindowRight, Theme.Control.Secondary);
        AddButton(parameter.MiddleButton, UIButtonTypes.MessageWindowMiddle, Theme.Control.Secondary);
        AddButton(parameter.LeftButton, UIButtonTypes.MessageWindowLeft, Theme.Control.Primary);
        CountDown(parameter.DelayInputForSeconds);
    }

    protected override void OnBackPressed()
    {
        if (!CanCancel)
            return;

        // Read before the base call, because that may close the window and so change the answer.
        // If another window lies on top, the cancel action is not run.
        bool closes = IsTopMost;
        base.OnBackPressed();
        if (closes)
            parameter?.AdditionalCancelAction?.Invoke();
    }

    private void AddButton(ButtonInfo? info, UIButtonTypes reports, ControlStyle style)
    {
        if (info is { } answer)
        {
            // Each button added takes over the initial selection, so the last one keeps it. With
            // "no" in the middle and "yes" on the left, "yes" is added last and ends up selected.
            InitialSelection = TextButton(style, Key(answer.TextLocalisationKey)).MinWidth(240)
                .OnClick(() => OnAnswer(answer, reports)).Named(reports.ToString()).AddTo(buttons).SceneObject;
        }
    }

    private void OnAnswer(ButtonInfo answer, UIButtonTypes reports)
    {
        // Drops clicks that arrive while this window is not on top, so an answer cannot run from
        // beneath another window.
        if (!IsTopMost)
            return;

        GameExchange.ToUI.OnUIButtonClicked(reports);
        // With BeforeAction the window closes first, so an action that opens another message does
        // not find this one in the way. With AfterAction it stays until the action returns. With
        // Never neither condition holds.
        if (parameter?.Closes == Closing.BeforeAction)
            CloseSelf();
        answer.OnClick?.Invoke();
        if (parameter?.Closes == Closing.AfterAction)
            CloseSelf();
    }

    private bool OnExit()
    {
        if (CanCancel && IsTopMost)
        {
            CloseSelf();
            parameter?.AdditionalCancelAction?.Invoke();
        }

        return false;
    }

    /// <summary>
    /// Calls itself after each step until nothing is left: 2.5 seconds go down to 1.5, 0.5 and 0,
    /// and the call with 0 brings the buttons back. A step may come due after the window is gone,
    /// hence the check at the start.
    /// </summary>
    private void CountDown(float secondsLeft)
    {
        if (IsDestroyed)
            return;

        isDelayed = secondsLeft > 0;
        buttons.Hidden(isDelayed);
        countdown.Hidden(!isDelayed);
        // Must follow the change of isDelayed, which CanCancel reads, so that the frame learns in
        // the last step that the window may now be cancelled.
        commons.SetParameter(new(parameter?.Title, CanCancel, OnExit));
        if (!isDelayed || float.IsInfinity(secondsLeft))
            return;

        countdown.Value = Texts.Get("messagewindow.closein.text", TimeFormattingTypes.OneIndividualLargerThanOne.Get(secondsLeft));
        // The last step is shortened to what remains, so the time does not fall below zero.
        float step = MathF.Min(1, secondsLeft);
        Later.After(step, () => CountDown(secondsLeft - step));
    }
}
