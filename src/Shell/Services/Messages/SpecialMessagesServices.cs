/*
 * Picks a special message when the bonus window closes, and remembers which ones are not to come
 * again. ShowAny walks Order and stops at the first message that is unfinished, allowed today and
 * actually requested. The auto-save tip runs apart from this, delayed through Later and limited by
 * the AutoSaveMessage stopwatch.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.Window;
using static TessmarV2.MR3.DataExchange.SpecialMessageTypes;

namespace TessmarV2.MR3.Services;

/// <summary>Offers at most one special message after the daily bonus, and now and then the tip to back the game up.</summary>
public sealed class SpecialMessagesServices(TimingServices timing) : DataExchangeToServicesBase.SpecialMessagesServicesBase
{
    private const float AutoSaveDelaySeconds = 1;
    private const float AutoSaveRetrySeconds = 3;

    private static readonly SpecialMessageTypes[] Order =
        [EnableNotifications, MR4V2, Vitrella, Pondnap, SpecialMessageTypes.Rating, Facebook];

    private List<SpecialMessageTypes> finished = [];

    /// <summary>
    /// On day 4 both MR4V2 (4 % 3 = 1) and Vitrella (4 % 7 = 4) can qualify; MR4V2 stands earlier
    /// in Order and wins.
    /// </summary>
    public override bool ShowAny() => Order.Any(type => !finished.Contains(type) && type.CanShow() && type.Show(() => finished.Add(type)));

    public override void OnWindowCloses(WindowTypes windowType)
    {
        if (windowType == WindowTypes.Bonus)
            ShowAny();
    }

    public override void ShowAutoSaveMessageIfNeeded(bool delayIfAnyWindowOpen)
    {
        if (GameExchange.ToUI.GetHudState() is not (HudStates.Intro or HudStates.Startup))
            Later.After(AutoSaveDelaySeconds, () => ShowAutoSaveTip(delayIfAnyWindowOpen));
    }

    public override List<SpecialMessageTypes> GetFinishedMessages() => [.. finished.Distinct()];

    public override void SetFinishedMessages(List<SpecialMessageTypes> messages) => finished = [.. messages];

    private void ShowAutoSaveTip(bool delayIfAnyWindowOpen)
    {
        // The stopwatch starts out as passed, so the first tip need not wait; after a reset it
        // takes more than 1800 seconds of play.
        if (!timing.HasPassed(TimingServices.Kinds.AutoSaveMessage) || !AutoSaveShouldBeEnabled.CanShow())
            return;

        if (delayIfAnyWindowOpen && WindowManager.Instance.IsAnyWindowOpen())
        {
            // The retry repeats the HUD check and the one-second delay, so an open window is
            // looked at again after about four seconds.
            Later.After(AutoSaveRetrySeconds, () => ShowAutoSaveMessageIfNeeded(delayIfAnyWindowOpen));
            return;
        }

        AutoSaveShouldBeEnabled.Show(onDone: null);
        timing.Reset(TimingServices.Kinds.AutoSaveMessage);
    }
}
