/*
 * Takes changes to modes, automatic helpers, view and sound from the settings and the HUD. The
 * switches receive the wanted state instead of toggling, so sending the same value twice asks for
 * the same state twice. Results come through optional callbacks, except for the shadows and the
 * bubble pitch, which return nothing to the caller.
 */
namespace TessmarV2.MR3.DataExchange;

public abstract partial class DataExchangeToLogicBase
{
    public abstract void RequestAlterFeedModeTo(bool enabled, ResultCallback? callback);
    public abstract void RequestAlterEditDecoModeTo(bool enabled, ResultCallback? callback);
    public abstract void RequestAlterEditFishModeTo(bool enabled, ResultCallback? callback);
    public abstract void RequestAlterKnockModeTo(bool enabled, ResultCallback? callback);

    public abstract void RequestAlterAutoCleanerEnabledTo(bool enabled, ResultCallback? callback);
    public abstract void RequestAlterAutoDoctorEnabledTo(bool enabled, ResultCallback? callback);
    public abstract void RequestAlterAutoFeederEnabledTo(bool enabled, ResultCallback? callback);

    public abstract void RequestAlterDayNightModeTo(DayNightModes newMode, ResultCallback? callback);
    public abstract void RequestTankViewPerspective(TankViewPerspectives perspective, ResultCallback? callback);
    public abstract void RequestAlterReflectionsTo(bool enabled, ResultCallback? callback);
    /// <summary>
    /// A notification without a callback, so the logic has no way here to refuse the value or
    /// report a failure.
    /// </summary>
    public abstract void OnShadowsChanged(ShadowTypes shadows);

    public abstract void RequestAlterEnvironmentSoundTo(bool enabled, ResultCallback? callback);
    public abstract void RequestAlterBubbleSoundTo(bool enabled, ResultCallback? callback);
    public abstract void RequestAlterSoundEffectsTo(bool enabled, ResultCallback? callback);

    /// <param name="value">The position of the slider, 0 to 1.</param>
    public abstract void RequestAlterBubblePitchTo(float value);
}
