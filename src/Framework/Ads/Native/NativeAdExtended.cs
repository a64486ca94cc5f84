namespace TessmarV2.Ads.Native;

/// <summary>The ad of one placement, shared by the list rows that show it. No network is connected, so every load fails at once.</summary>
public sealed class NativeAdExtended(FacebookPlacementSettings? placement)
{
    private readonly DateTime creationTime = Time.UtcNow;

    public int References { get; private set; }

    public string PlacementId => placement?.PlacementId ?? "";

    public bool Expired => placement is null || (Time.UtcNow - creationTime).TotalSeconds > placement.ExpiryInSeconds;

    public NativeAdExtended Assign()
    {
        References++;
        return this;
    }

    /// <summary>None once the last row has let go.</summary>
    public NativeAdExtended? Unassign() => --References == 0 ? null : this;

    public void Load(Action<bool> onResult) => onResult(false);
}
