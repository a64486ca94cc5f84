/*
 * Declares how the logic and the services ask the UI for windows, and how the UI hears of windows
 * that open or close. Requests return no outcome themselves; where the asker needs one, it passes
 * a callback that takes a bool. Help is an object of its own with its own window and button
 * events, so it can follow the same happenings as the UI around it.
 */
using TessmarV2.MR3.UI;

namespace TessmarV2.MR3.DataExchange;

public abstract partial class DataExchangeToUIBase
{
    public abstract HelpServicesBase Help { get; }

    /// <summary>
    /// Null stands for no window, so compare with a window type only after allowing for that.
    /// </summary>
    public abstract WindowTypes? GetTopMostWindow();
    public abstract void OnWindowOpens(WindowTypes windowType);
    public abstract void OnWindowCloses(WindowTypes windowType);

    /// <summary>
    /// A null override leaves the error type as the only source for the text.
    /// </summary>
    public abstract void RequestShowErrorMessage(ResultErrorTypes errorType, string? errorMessageOverride);

    /// <summary>A callback that shows its error, once for a burst of equal ones.</summary>
    public abstract ResultCallback RequestErrorCallback();

    public abstract void RequestEditCreature(CreatureBase creature);
    public abstract void RequestCreatureCaught(CreaturePrototypeBase creaturePrototype);
    public abstract void RequestCollectGameEnd(CollectGameResult result);
    public abstract void RequestLevelUpWindow();
    public abstract void RequestBonusWindow(bool userEligibleForBonus);

    public abstract void RequestWallpaperInstallHint();
    /// <summary>
    /// The flag here is about showing the message again later, while the callbacks of the next
    /// requests report that a window was opened or shown.
    /// </summary>
    public abstract void RequestRatingMessage(Action<bool> reportShowLaterAgain);
    public abstract void RequestFollowUsOnFacebookWindow(Action<bool> reportOpened);
    public abstract void RequestPondnapWindow(Action<bool> reportShown);
    public abstract void RequestMR4Window(Action<bool> reportShown);
    public abstract void RequestVitrellaWindow(Action<bool> reportShown);
    public abstract void RequestEnableNotifications(Action<bool> reportShown);

    /// <summary>Help popups and the buttons that open them.</summary>
    public abstract class HelpServicesBase
    {
        /// <returns>False when another help popup is open.</returns>
        public abstract bool RequestHelpWindow(HelpSpecification specification);

        public abstract bool ShouldShowHelpButton(HelpButtonTypes helpButtonType);
        public abstract void OnHelpButtonClicked(HelpButtonTypes helpButtonType);
        public abstract void OnWindowOpens(WindowTypes windowType);
        public abstract void OnWindowCloses(WindowTypes windowType);
        /// <summary>
        /// Comes last for a click, after the logic and the services.
        /// </summary>
        public abstract void OnUIButtonClicked(UIButtonTypes buttonType);
    }
}
