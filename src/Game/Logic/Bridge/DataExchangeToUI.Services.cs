/*
 * Passes the model's questions and events to the services: consent, backup, touch handling,
 * tutorial events, server time, input and saved state. Each member reads Services anew and falls
 * back to a fixed answer when there are none. These calls do not check CanNotify, so they also go
 * through while a game loads.
 */
using TessmarV2.Input;
using TessmarV2.MR3.DataExchange;

namespace Marindel3.Logic;

public static partial class DataExchangeToUI
{
    /// <summary>What the server would answer if it had no other value set.</summary>
    private const float DefaultTimeLeapFactor = 5;

    public static bool HasAdConsent => Services?.Consent.AdConsent.HasConsent() == true;

    public static bool HasInsightsConsent => Services?.Consent.InsightsConsent.HasConsent() == true;

    public static bool IsAutoBackupEnabled => Services?.Social.Backup.IsAutoBackupEnabled() == true;

    /// <summary>
    /// Without services the comparison is null with false, which is false, so touches are not
    /// blocked.
    /// </summary>
    public static bool ShouldBlockTouchForGame => Services?.InputHandler.HandleTouches() == false;

    /// <summary>How much faster creatures grow while the player is watching.</summary>
    public static float TimeLeapFactor => Services?.Network.ExternalSettings.GetTimeLeapFactor() ?? DefaultTimeLeapFactor;

    public static void BabyFishSold() => Services?.TutorialInfo.FireEvent(TutorialInformationEventTypes.BabyFishSold);

    public static void FreeTankReceived() => Services?.TutorialInfo.FireEvent(TutorialInformationEventTypes.FreeTankReceived);

    public static void DecoSold() => Services?.TutorialInfo.FireEvent(TutorialInformationEventTypes.DecoSold);

    /// <summary>False when there is nobody to ask.</summary>
    internal static bool RequestServerTime(float timeoutSeconds, ResultCallback<ServerTime> callback)
    {
        Services?.Network.RequestServerTime(timeoutSeconds, callback);
        // True means only that the request was passed on; the time itself comes through the
        // callback. After false, this method has not handed the callback to anyone.
        return Services is not null;
    }

    /// <summary>
    /// Does nothing without services, so the callbacks are then not registered and have to be
    /// passed in again later.
    /// </summary>
    internal static void RegisterInput(IInputCallbacks callbacks)
    {
        if (Services is not { } services)
            return;

        const GestureTypes gestures = GestureTypes.Tap | GestureTypes.Pinch | GestureTypes.Pan | GestureTypes.Touch;
        var settings = new InputSettings(gestures, new InputBlockingSettings(blockModalOverlay: true), callbacks);
        // The settings are initialised before the services receive them.
        settings.Init(false);
        services.RegisterInputSettings(settings);
    }

    /// <summary>Makes the interface and the services forget the previous game.</summary>
    internal static void Reset()
    {
        Services?.Reset();
        UI?.Reset();
    }

    /// <summary>
    /// Each half is replaced by a fresh record when its side is missing, so neither is null.
    /// </summary>
    internal static (PersistentServicesData Services, PersistentUIData UI) GetPersistenceData() =>
        (Services?.GetPersistenceData() ?? new PersistentServicesData(), UI?.GetPersistenceData() ?? new PersistentUIData());

    internal static void ApplyPersistenceData(PersistentServicesData? servicesData, PersistentUIData? uiData)
    {
        // A null half leaves the state of its side untouched, and the other half is still applied.
        if (servicesData is not null)
            Services?.ApplyPersistenceData(servicesData);
        if (uiData is not null)
            UI?.ApplyPersistenceData(uiData);
    }
}
