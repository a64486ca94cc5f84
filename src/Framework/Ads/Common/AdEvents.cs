using TessmarV2.Threading;
using TessmarV2.UI.Events;

namespace TessmarV2.Ads.Common;

/// <summary>Announces on the event bus that an ad has opened or closed. Networks may report from any thread.</summary>
public static class AdEvents
{
    public const string EventAdShown = "TessmarV2.Ads.Common.Ads.Shown";
    public const string EventAdClosed = "TessmarV2.Ads.Common.Ads.Closed";

    private static readonly WorldLocal<HashSet<AdTypes>> Open = new(() => []);

    public static IReadOnlySet<AdTypes> CurrentlyOpenAdsThatMightNotCallClose => Open.Value;

    public static void InvokeAdShown(AdTypes type) => Announce(EventAdShown, type, Open.Value.Add);

    public static void InvokeAdClosed(AdTypes type) => Announce(EventAdClosed, type, Open.Value.Remove);

    public static void AddAdShownListener(Action<AdTypes> listener) => EventManager.Instance.AddListener(EventAdShown, listener);

    public static void AddAdClosedListener(Action<AdTypes> listener) => EventManager.Instance.AddListener(EventAdClosed, listener);

    public static void RemoveAdShownListener(Action<AdTypes> listener) => EventManager.InstanceOrNull?.RemoveListener(EventAdShown, listener);

    public static void RemoveAdClosedListener(Action<AdTypes> listener) => EventManager.InstanceOrNull?.RemoveListener(EventAdClosed, listener);

    /// <summary>The player has used the game's own controls, so no full-screen ad can be open, whatever its network has reported.</summary>
    public static void UIActionThatIndicatesCloseDetected() => Array.ForEach([.. Open.Value], InvokeAdClosed);

    private static void Announce(string key, AdTypes type, Func<AdTypes, bool> track) => ThreadingHandler.Instance.ExecuteOnMainThread(
        () =>
        {
            if (type.ConsiderUIActionThatIndicatesClosed())
                track(type);
            EventManager.Instance.Invoke(key, type);
        },
        nowIfPossible: true);
}
