/*
 * Shows errors to the player and holds back repeats: callback errors by comparing them with the
 * one remembered, failed saves by a quiet period.
 */
using TessmarV2.MR3.UI;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToUIImplementation
{
    private static readonly TimeSpan QuietAfterSaveError = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Starts at the earliest DateTime, so the first failure is shown. After one shown at 12:00, a
    /// failure at 12:09 is only logged, and one at 12:10 is shown again.
    /// </summary>
    private DateTime lastSaveErrorShown;
    /// <summary>
    /// Text and type must both match for an error to count as a repeat. Closing a message clears
    /// this, so the same error can appear again.
    /// </summary>
    private (string Message, ResultErrorTypes Type)? errorOnScreen;

    public override void RequestShowErrorMessage(ResultErrorTypes errorType, string? errorMessageOverride) =>
        UIManagerMR3.ShowError(string.IsNullOrEmpty(errorMessageOverride) ? errorType.GetMessage() : errorMessageOverride, errorType);

    public override ResultCallback RequestErrorCallback() => new(onError: (message, type) =>
    {
        if (errorOnScreen == (message, type))
            return;

        errorOnScreen = (message, type);
        UIManagerMR3.Instance.ShowErrorMessageWithOkay(message, type, () => errorOnScreen = null);
    });

    public override void SaveToDeviceFailed(ResultErrorTypes errorType, string? errorDetails)
    {
        if (!gameLoaded)
            return;

        if (Time.UtcNow - lastSaveErrorShown >= QuietAfterSaveError)
        {
            UIManagerMR3.ShowError(errorType.GetMessage(errorDetails), errorType);
            lastSaveErrorShown = Time.UtcNow;
        }

        AnalyticsHelper.LogError(errorType, errorDetails);
    }
}
