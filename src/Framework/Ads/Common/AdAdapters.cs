/*
 * Holds one adapter for each network value; values of different enum types are different keys,
 * even with equal numbers. Priority lists fill it through Register, and shows look adapters up
 * through Find.
 */
using Tessmar.Host.Rendering;
using TessmarV2.Singleton;

namespace TessmarV2.Ads.Common;

/// <summary>Keeps every adapter that was ever listed, and passes the application's events on to them.</summary>
internal sealed class AdAdapters : Singleton<AdAdapters>
{
    private readonly Dictionary<Enum, AdAdapter> adapters = [];
    private bool isLandscape;

    public AdAdapter? Find(Enum network) => adapters.GetValueOrDefault(network);

    public void Register(Enum network, IAdKind kind, Func<AdAdapter> create)
    {
        bool isNew = !adapters.ContainsKey(network);
        AdAdapter adapter = adapters[network] = Find(network) ?? create();
        // A known adapter is kept and only moves to the new kind. Kind must be set before Start,
        // because an adapter reads its network settings through it.
        adapter.Kind = kind;
        if (isNew)
            adapter.Start();
    }

    protected override void Awake()
    {
        isLandscape = Screen.Aspect >= 1;
        Screen.Resized += FollowOrientation;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            Array.ForEach([.. adapters.Values], adapter => adapter.OnResume());
    }

    private void FollowOrientation()
    {
        if (isLandscape == (Screen.Aspect >= 1))
            return;

        isLandscape = !isLandscape;
        Array.ForEach([.. adapters.Values], adapter => adapter.OnOrientationChanged());
    }
}
