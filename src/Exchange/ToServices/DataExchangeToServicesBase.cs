/*
 * Declares the boundary at which the services are reached, through abstract members alone, so
 * behaviour and state belong to the subclass. Callers either take a handler or service object from
 * a property and work with it directly, or report an event, such as a load, a window or a click,
 * through a method here. Saved state leaves through GetPersistenceData and comes back through
 * ApplyPersistenceData.
 */
using TessmarV2.Analytics;
using TessmarV2.Input;
using TessmarV2.Localisation;
using TessmarV2.MR3.Services.Persistence;
using TessmarV2.MR3.UI;
using TessmarV2.Persistence;
using TessmarV2.Support;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Everything that is neither game nor UI. Called on the main thread; reading any service starts them all.</summary>
public abstract partial class DataExchangeToServicesBase : Component, GameAndWallpaperDataExchangeToServicesCommons
{
    /// <summary>
    /// With InputHandler and PersistenceSettings this also fulfils the smaller interface for game
    /// and wallpaper, so a changed name or type must be changed there too.
    /// </summary>
    public abstract LocalisationHandler LocalisationHandler { get; }
    public abstract SupportHandler SupportHandler { get; }
    public abstract IAnalyticsHandler AnalyticsHandler { get; }
    public abstract InputHandler InputHandler { get; }
    public abstract PersistenceSettings PersistenceSettings { get; }

    public abstract SocialServicesBase Social { get; }
    public abstract NetworkServicesBase Network { get; }
    public abstract AdServicesBase Ads { get; }
    public abstract LocalNotificationServicesBase LocalNotifications { get; }
    public abstract IncentiveServicesBase Incentivize { get; }
    public abstract ConsentServicesBase Consent { get; }
    public abstract TutorialServicesBase Tutorial { get; }
    public abstract SpecialMessagesServicesBase SpecialMessages { get; }
    public abstract TutorialInformationBase TutorialInfo { get; }

    public abstract string PersistentGameGuid { get; }

    /// <summary>The player's group for remote settings, 1 to 9.</summary>
    public abstract byte Cohort { get; set; }

    /// <summary>
    /// Held as a long, like the level that OnLevelChanged hands to the UI.
    /// </summary>
    public abstract long AllowCatchGameFromLevel { get; set; }
    public abstract SupportedLocalisations CurrentLocalisation { get; set; }

    /// <summary>The older save version whose update is still to be carried out.</summary>
    public abstract PersistentServicesState.VersionUpdateStates VersionUpdateState { get; set; }

    public abstract void InitOnAwake();
    public abstract void InitWhenGameLoaded();
    public abstract void OnGameLoadStarted();
    /// <summary>
    /// The load options arrive at the end of the load here, whereas the UI gets them at its start
    /// and a GameLoadFinishedOptions at its end.
    /// </summary>
    public abstract void OnGameLoadFinished(GameLoadOptions gameLoadOption);

    public abstract void RegisterInputSettings(InputSettings settings);
    /// <summary>
    /// The PersistenceSettings property has no setter, so settings are handed in through this call.
    /// </summary>
    public abstract void RegisterPersistenceSettings(PersistenceSettings settings);
    public abstract void BlockTouches(bool block);

    public abstract void OnWindowOpens(WindowTypes windowType);
    public abstract void OnWindowCloses(WindowTypes windowType);
    /// <summary>
    /// The UI's method of the same name passes a click to the logic first, so the logic has had its
    /// turn by the time this is called.
    /// </summary>
    public abstract void OnUIButtonClicked(UIButtonTypes buttonType);

    /// <summary>
    /// Returns nothing, so a caller cannot tell from this call whether the data was saved.
    /// </summary>
    public abstract void RequestPersistToDevice();
    public abstract PersistentServicesData GetPersistenceData();
    /// <summary>
    /// Takes the same type that GetPersistenceData returns; a value has to be handled in both
    /// methods to survive saving and loading.
    /// </summary>
    public abstract void ApplyPersistenceData(PersistentServicesData data);
    public abstract void Reset();

    public abstract bool SendToWallpaperIfInstalledAndNotSentJustNow(byte[] data);
    public abstract bool ShouldWallpaperInstallReminderBeShown();
    public abstract void ShowWallpaperInstaller();

    /// <summary>Schedules the logic's reminders by itself; nobody needs to ask it for anything.</summary>
    public abstract class LocalNotificationServicesBase;
}
