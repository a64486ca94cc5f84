/*
 * Makes the parameters for common messages and opens some of them. Okay and YesNo are the base
 * forms, and GetParameterConfirm extends YesNo with a switch, a way to cancel and a later closing.
 * The GetParameterConfirm methods with longer names only choose the text and the switch. They open
 * nothing: the caller passes the result on, for instance to ConfirmOrProceed, which either opens
 * the question or runs its left answer.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.UI.Windows;

// Every message made here closes itself.
public sealed partial class MessageWindow
{
    public static LocalizedString InfoTitle => new("messagewindow.info.title");

    public static LocalizedString ErrorTitle => new("messagewindow.error.title");

    public static LocalizedString CongratulationsTitle => new("messagewindow.congratulations.title");

    /// <summary>
    /// Can be cancelled even without onCancel; cancelling then just closes the window. Closes is
    /// not set, so it is BeforeAction, the first value of the enum, and onOkay runs after the
    /// window was told to close.
    /// </summary>
    public static Parameter Okay(
        DirectOrLocalizedStringBase title, string text, Action? onOkay = null, Action? onCancel = null, string? buttonKey = null) =>
        new(title, text)
        {
            LeftButton = new(buttonKey ?? "messagewindow.okay.text", onOkay),
            CanCancel = true,
            AdditionalCancelAction = onCancel,
        };

    /// <summary>Without an action for it, the question cannot be cancelled.</summary>
    public static Parameter YesNo(
        DirectOrLocalizedStringBase title, string text, Action? onYes, Action? onNo = null, Action? onCancel = null,
        string? yesKey = null, string? noKey = null) =>
        new(title, text)
        {
            LeftButton = new(yesKey ?? "messagewindow.yes.text", onYes),
            MiddleButton = new(noKey ?? "messagewindow.no.text", onNo),
            CanCancel = onCancel is not null,
            AdditionalCancelAction = onCancel,
        };

    public static WindowBase ShowOkay(DirectOrLocalizedStringBase title, string text, Action? onOkay = null) =>
        Open(Okay(title, text, onOkay));

    public static WindowBase ShowInfo(string textKey, params object?[] parameters) => ShowOkay(InfoTitle, Texts.Get(textKey, parameters));

    /// <summary>Asks the question, unless the player has switched it off; then it goes ahead at once.</summary>
    public static void ConfirmOrProceed(Parameter question)
    {
        // Only a switch that is off skips the question. Without a ToggleType the comparison is
        // between null and false, which does not hold, so the question is asked. When it is
        // skipped, no window exists, and Closes and the cancel action play no part.
        if (question.ToggleType?.GetBoundValue() == false)
            question.LeftButton?.OnClick?.Invoke();
        else
            Open(question);
    }

    public static Parameter GetParameterConfirm(Money? amount, Action? actionYes, ToggleTypes? toggleType, string messageKey)
    {
        // Without an amount the text is fetched with no argument, so such a message must not have
        // a place for one.
        string text = amount is { } money ? Texts.Get(messageKey, money.AsStringWithCurrencyAndAmount()) : Texts.Get(messageKey);
        // YesNo gets no onCancel and would forbid cancelling, so CanCancel is set again here. With
        // AfterAction the question stays open while actionYes runs, and closes when it returns.
        return YesNo(new LocalizedString("general.confirm.title"), text, actionYes) with
        {
            CanCancel = true,
            ToggleType = toggleType,
            Closes = Closing.AfterAction,
        };
    }

    public static Parameter GetParameterConfirmExitGame(Action actionYes) =>
        GetParameterConfirm(null, actionYes, ToggleTypes.ExitGame, "exitgame.confirm");

    public static Parameter GetParameterConfirmBuy(Money amount, Action actionYes, ToggleTypes toggleType) =>
        GetParameterConfirm(amount, actionYes, toggleType, "item.buy.confirm");

    /// <summary>
    /// A null toggleType gives a question without a check box, which ConfirmOrProceed cannot skip.
    /// </summary>
    public static Parameter GetParameterConfirmSell(Money amount, Action actionYes, ToggleTypes? toggleType) =>
        GetParameterConfirm(amount, actionYes, toggleType, "item.sell.confirm");

    public static Parameter GetParameterConfirmSellGift(Action actionYes, ToggleTypes? toggleType) =>
        GetParameterConfirm(null, actionYes, toggleType, "gift.removeplaced.confirm");

    public static Parameter GetParameterConfirmRecolor(Money amount, Action actionYes) =>
        GetParameterConfirm(amount, actionYes, ToggleTypes.RecolorCreature, "recolor.confirm");

    public static Parameter GetParameterConfirmBreed(Money amount, Action actionYes) =>
        GetParameterConfirm(amount, actionYes, ToggleTypes.BreedCreature, "breed.confirm");

    /// <summary>
    /// Passes no switch, so the question is always put to the player. isEgg changes only the
    /// wording.
    /// </summary>
    public static Parameter GetParameterConfirmGrow(Money amount, Action actionYes, bool isEgg) =>
        GetParameterConfirm(amount, actionYes, null, isEgg ? "grow.hatch.confirm" : "grow.confirm");
}
