/*
 * Decides what a click on a rect button does when its owner does not handle it. RectButton calls
 * For on each click and runs the result, if there is one. Most actions end in the check state that
 * buttons of a type share: some write it at once, while the modes ask the logic first and write it
 * in the success callback. Purchases and machine translations have a check of their own before
 * they go ahead.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.UI.Events;
using static TessmarV2.MR3.UI.Elements.RectButtonTypes;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The default actions of rect buttons. A type without one is handled by its owner.</summary>
internal static class RectButtonActions
{
    /// <summary>
    /// The order of the arms matters. Machine-translated languages have to come before the general
    /// language arm, or they would be checked without the question. The shop range comes before the
    /// test for the Filter shape, so a second click there leaves the button checked, while other
    /// filter buttons toggle and can be switched off.
    /// </summary>
    public static Action? For(RectButtonTypes type) => type switch
    {
        DayNight => SwitchDayAndNight,
        Feed => () => Switch(type, GameExchange.ToLogic.RequestAlterFeedModeTo, UIManagerMR3.ShowError),
        EditFish => () => Switch(type, GameExchange.ToLogic.RequestAlterEditFishModeTo, UIManagerMR3.ShowError),
        EditDeco => () => Switch(type, GameExchange.ToLogic.RequestAlterEditDecoModeTo, UIManagerMR3.ShowError),
        KnockMode => () => Switch(type, GameExchange.ToLogic.RequestAlterKnockModeTo, UIManagerMR3.ShowError),
        >= ExchangeALeft and <= ExchangeERight => () => Exchange(type),
        BlackMarketExchange => () => Exchange(ExchangeALeft),
        LanguageJapanese => () => ConfirmLanguage(type, SupportedLocalisations.JapaneseAutoTranslated, "japanese"),
        LanguageRussian => () => ConfirmLanguage(type, SupportedLocalisations.RussianAutoTranslated, "russian"),
        LanguageIndonesian => () => ConfirmLanguage(type, SupportedLocalisations.IndonesianAutoTranslated, "indonesian"),
        LanguageTurkish => () => ConfirmLanguage(type, SupportedLocalisations.TurkishAutoTranslated, "turkish"),
        LanguageChinese => () => ConfirmLanguage(type, SupportedLocalisations.ChineseAutoTranslated, "chinese"),
        EditDecoStacking =>
            () => Switch(type, (wanted, done) => GameExchange.ToLogic.DecorationCurrentlyEdited?.RequestStacking(wanted, done), null),
        EditDecoUnselectItem => GameExchange.ToLogic.RequestResetDecorationCurrentlyEdited,
        NextCreatureInfo => Raise(CreatureInfoWindow.EventClickNext),
        PreviousCreatureInfo => Raise(CreatureInfoWindow.EventClickPrevious),
        NextFilterInfo => Raise(EquipmentInfoWindow.EventClickNext),
        PreviousFilterInfo => Raise(EquipmentInfoWindow.EventClickPrevious),
        NextAquaInfo => Raise(AquaInfoWindow.EventClickNext),
        PreviousAquaInfo => Raise(AquaInfoWindow.EventClickPrevious),
        >= SaltwaterFilterShop and <= TankFilterShop => Check(type),
        _ when RectButtonLists.Languages.Contains(type) => Check(type),
        _ when type.GetDefinition().Shape == RectButtonShapes.Filter =>
            () => type.AlterStateBindingTo(type.GetStateBindingValue().Toggle()),
        _ => null,
    };

    private static Action Raise(string eventName) => () => EventManager.Instance.Invoke(eventName);

    /// <summary>
    /// Only builds the action; nothing is written until it is invoked. Writing Checked again still
    /// reaches the receivers.
    /// </summary>
    private static Action Check(RectButtonTypes type) => () => type.AlterStateBindingTo(RectButtonStates.Checked);

    private static void SwitchDayAndNight()
    {
        // Only Unchecked asks for night; any other state asks for day. The button changes once the
        // logic has agreed.
        DayNightModes mode = DayNight.GetStateBindingValue() == RectButtonStates.Unchecked ? DayNightModes.Night : DayNightModes.Day;
        GameExchange.ToLogic.RequestAlterDayNightModeTo(
            mode, new ResultCallback(() => DayNight.AlterStateBindingTo(mode.ToRectButtonState()), UIManagerMR3.ShowError));
    }

    /// <summary>The buttons come in pairs, an offer each: the left one buys cowries and the right one coins.</summary>
    private static void Exchange(RectButtonTypes type)
    {
        (int offer, int side) = Math.DivRem(type - ExchangeALeft, 2);
        // An offset of 5 from ExchangeALeft gives offer 2 and side 1, so the operation with value
        // 2 is performed towards coins. BlackMarketExchange passes ExchangeALeft itself and gets
        // offer 0 towards cowries. DoubleClick is shared, so a quick click on another exchange
        // button is refused too.
        if (DoubleClick.Accept())
        {
            ((ExchangeOperations)offer).Perform(
                side == 0 ? ExchangeDirections.ToCowries : ExchangeDirections.ToCoins, new ResultCallback(onError: UIManagerMR3.ShowError));
        }
    }

    /// <summary>A machine translation is owned up to before it is switched on.</summary>
    private static void ConfirmLanguage(RectButtonTypes type, SupportedLocalisations language, string name)
    {
        // The language is already in use, so there is nothing to confirm and only the check state
        // is announced again.
        if (GameExchange.ToServices.CurrentLocalisation == language)
        {
            Check(type)();
            return;
        }

        // Check runs on yes alone; after no, the state stays as it was.
        MessageWindow.Open(MessageWindow.YesNo(
            MessageWindow.InfoTitle, Texts.Get($"autotranslate.{name}.text"), Check(type),
            onCancel: static () => { }, yesKey: $"autotranslate.{name}.yes", noKey: $"autotranslate.{name}.no"));
    }

    /// <summary>Asks for the opposite of the button's state. The state follows only when the logic agrees.</summary>
    private static void Switch(RectButtonTypes type, Action<bool, ResultCallback> request, Action<string, ResultErrorTypes>? onError)
    {
        // A toggled state without a bool counterpart sends no request. On failure the shared state
        // is left alone, and onError may be null, as for EditDecoStacking.
        if (type.GetStateBindingValue().Toggle().ToBool() is { } wanted)
        {
            request(wanted, new ResultCallback(() => type.AlterStateBindingTo(wanted.ToRectButtonStates()), onError));
        }
    }
}
