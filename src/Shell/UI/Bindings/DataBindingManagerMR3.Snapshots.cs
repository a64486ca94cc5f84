/*
 * Reads the state of the running game on demand, once as a list of analytics events and once as a
 * short text for a support case. Both methods ask for the figures at the moment of the call and
 * store nothing. SetupIfRequired has to run first, because GetBoundValue throws for a key that has
 * not been created.
 */
using System.Collections.ObjectModel;
using TessmarV2.Analytics;
using TessmarV2.Localisation;
using TessmarV2.MR3.DataExchange;
using static TessmarV2.MR3.UI.AnalyticsHelper;

namespace TessmarV2.MR3.DataBinding;

public sealed partial class DataBindingManagerMR3
{
    private static ReadOnlyCollection<AquariumBase> Tanks =>
        GameExchange.ToLogic.GetAllTanks(GetAllTanksUseCases.FullListNeeded, null, null);

    public IAnalyticsEventData[] GetGameDataForAnalytics(params IAnalyticsEventData[]? additionalData) =>
    [
        .. additionalData ?? [],
        EventDataFromInt("tanks", Tanks.Count),
        EventDataFromLong("coins", Coins),
        EventDataFromLong("cowries", Cowries),
        EventDataFromLong("level", Level),
        EventDataFromInt("daysPlayed", GameExchange.ToLogic.DaysPlayed),
        EventDataFromString("language", GameExchange.ToServices.CurrentLocalisation.ToString()),
        EventDataFromString("systemLanguage", LocalisationHandler.GetSystemLanguage().ToString()),
        EventDataFromString("consentAds", GameExchange.ToServices.Consent.AdConsent.ToString()),
        EventDataFromString("consentInsights", GameExchange.ToServices.Consent.InsightsConsent.ToString()),
    ];

    public string CollectSupportCaseInformation()
    {
        // Fetched once, because each read of Tanks asks the game logic again. Two tanks with 3 and
        // 4 creatures and 10 and 5 decorations give "TA: 2/7/15".
        ReadOnlyCollection<AquariumBase> tanks = Tanks;
        return $"FU: {Coins}/{Cowries}/{GetBoundValue<long>(BindingKeys.SkillPoints)}/{Level}{Environment.NewLine}"
            + $"TA: {tanks.Count}/{tanks.Sum(tank => tank.CreatureCount)}/{tanks.Sum(tank => tank.DecoCount)}{Environment.NewLine}";
    }
}
