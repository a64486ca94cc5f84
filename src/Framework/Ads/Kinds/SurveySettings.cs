/*
 * Offers surveys through the custom network and tells the game when the offer changes. The base
 * class's availability check is extended here: it also compares the whole offer, reward included,
 * with the last one reported.
 */
using TessmarV2.Ads.Common;
using TessmarV2.Ads.Networks;

namespace TessmarV2.Ads.Surveys;

/// <summary>Paid surveys. Only the game's own network ever has one.</summary>
public sealed class SurveySettings(Func<IReadOnlyList<SurveyTypes>> priorityComputer, AdNetworkSettings networks)
    : AdKindSettings<SurveyTypes>(AdTypes.Survey, priorityComputer, networks)
{
    private SurveyAvailability? lastAvailability;

    /// <summary>Hears the first availability and every change of it, also of the reward alone.</summary>
    public Action<SurveyAvailability>? SurveyAvailabilityChangedDelegate { get; init; }

    public Action<int, SurveyTypes>? EarnedMoneyDelegate { get; init; }

    public SurveyAvailability Availability => HasAny() ? Networks.Custom!.HasSurvey() : default;

    public void InvokeEarnedMoney(int amount, SurveyTypes type) => EarnedMoneyDelegate?.Invoke(amount, type);

    public override void InvokeAvailabilityChangedIfRequired()
    {
        base.InvokeAvailabilityChangedIfRequired();
        SurveyAvailability availability = Availability;
        // Compared by value, and null equals no offer, so the first check gets past this. A reward
        // going from 50 to 60 counts as a change.
        if (lastAvailability == availability)
            return;

        // Stored before the call, so a check made from inside the delegate does not report the
        // same offer again.
        lastAvailability = availability;
        SurveyAvailabilityChangedDelegate?.Invoke(availability);
    }

    private protected override AdAdapter CreateAdapter(SurveyTypes network) => network == SurveyTypes.Custom ? new CustomAdapter() : new AdAdapter();
}
