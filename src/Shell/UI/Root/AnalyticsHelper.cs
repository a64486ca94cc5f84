/*
 * Builds name-value pairs and sends them with an event name to the analytics handler of the
 * current services. The EventDataFrom methods only create data; nothing is sent until LogEvent
 * gets it. The methods for ads, incentives, items and errors put together fixed sets of pairs and
 * end in LogEvent, so a change there reaches them all. No state is kept here, but the services
 * must be in place before anything is logged.
 */
using TessmarV2.Analytics;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Social;

namespace TessmarV2.MR3.UI;

/// <summary>Builds and reports analytics events. Their names are in <see cref="AnalyticsEvents"/>.</summary>
public static class AnalyticsHelper
{
    /// <summary>
    /// Keys of the pairs. One key can serve different events: Type holds the who argument for ads
    /// and the item type for items, so it has to be read together with the event name.
    /// </summary>
    public const string Amount = "amount";
    public const string Type = "type";
    public const string State = "state";
    public const string Level = "level";
    public const string Id = "id";
    public const string Currency = "currency";
    public const string Message = "message";
    public const string Reason = "reason";
    public const string SocialNetwork = "network";

    public static IAnalyticsEventData EventDataFromInt(string name, int value) => new AnalyticsEventData<int>(name, value);

    public static IAnalyticsEventData EventDataFromLong(string name, long value) => new AnalyticsEventData<long>(name, value);

    public static IAnalyticsEventData EventDataFromFloat(string name, float value) => new AnalyticsEventData<float>(name, value);

    public static IAnalyticsEventData EventDataFromString(string name, string value) => new AnalyticsEventData<string>(name, value);

    /// <summary>
    /// Sent as the text True or False, not as a typed value.
    /// </summary>
    public static IAnalyticsEventData EventDataFromBool(string name, bool value) => EventDataFromString(name, value.ToString());

    public static IAnalyticsEventData EventDataFromId(string value) => EventDataFromString(Id, value);

    /// <summary>
    /// Gives the amount alone; the currency needs a second pair from EventDataFromMoneyCurrency.
    /// </summary>
    public static IAnalyticsEventData EventDataFromMoneyAmount(Money money) => EventDataFromLong(Amount, money.Amount);

    public static IAnalyticsEventData EventDataFromMoneyCurrency(Money money) => EventDataFromString(Currency, money.Currency.ToString());

    public static IAnalyticsEventData EventDataFromReason(string reason) => EventDataFromString(Reason, reason);

    public static IAnalyticsEventData EventDataFromReasonNoProvider() => EventDataFromReason("noProvider");

    public static IAnalyticsEventData EventDataFromReasonNotLoggedIn() => EventDataFromReason("notLoggedIn");

    /// <summary>
    /// A missing network is sent as the text null, so the pair is present in either case.
    /// </summary>
    public static IAnalyticsEventData EventDataFromSocial(ISocial? social) =>
        social is null ? EventDataFromString(SocialNetwork, "null") : EventDataFromSocialNetwork(social.SocialNetwork);

    public static IAnalyticsEventData EventDataFromSocialNetwork(SocialNetworks network) =>
        EventDataFromString(SocialNetwork, network.ToString());

    /// <summary>
    /// Without data, as in LogItemRebought, params supplies an empty array and not null.
    /// </summary>
    public static void LogEvent(string name, params IAnalyticsEventData[] data) =>
        GameExchange.ToServices.AnalyticsHandler.LogEvent(name, data);

    public static void LogAdPaidOut(string who, long amount) =>
        LogEvent(AnalyticsEvents.AdPayout, EventDataFromString(Type, who), EventDataFromLong(Amount, amount));

    public static void LogAdShown(string who) => LogEvent(AnalyticsEvents.AdShown, EventDataFromString(Type, who));

    public static void LogIncentivePaidOut(string who, long amount) =>
        LogEvent(AnalyticsEvents.IncentivePayout, EventDataFromString(Type, who), EventDataFromLong(Amount, amount));

    public static void LogItemSold(ItemPrototypeBase item, bool fromStorage) =>
        LogItem(fromStorage ? AnalyticsEvents.ItemSellFromStorage : AnalyticsEvents.ItemSell, item);

    public static void LogItemIntoStorage(ItemPrototypeBase item) => LogItem(AnalyticsEvents.ItemStorage, item);

    public static void LogItemBought(ItemPrototypeBase item) => LogItem(AnalyticsEvents.ItemBuy, item);

    public static void LogItemRebought() => LogEvent(AnalyticsEvents.ItemRebuy);

    public static void LogError(ResultErrorTypes type, string? message)
    {
        // The name of the enum member is what gets reported, so renaming a member changes the
        // reason sent.
        IAnalyticsEventData reason = EventDataFromReason(type.ToString());
        // StorageFull without a message sends only reason=StorageFull; with the message "no room"
        // it also sends message=no room. An empty message is treated like null.
        LogEvent(AnalyticsEvents.Error, string.IsNullOrEmpty(message) ? [reason] : [reason, EventDataFromString(Message, message)]);
    }

    private static void LogItem(string name, ItemPrototypeBase item) =>
        LogEvent(name, EventDataFromString(Type, item.ItemType.ToString()), EventDataFromId(item.AnalyticsId));
}
