namespace TessmarV2.Ads.Native;

/// <summary>A place in a list where an ad may stand, and how much text fits there. Lengths include the ellipsis.</summary>
public sealed record FacebookPlacementSettings(int MaxLengthTitle, int MaxLengthBody, int MaxLengthCTA, int MaxLengthAdChoices)
{
    private const int DefaultExpiryInSeconds = 60;

    public string Ellipsis { get; init; } = "...";

    // Asked at every use, because remote settings can change them.
    public Func<string>? PlacementIdDelegate { get; init; }
    public Func<int>? ExpiryInSecondsDelegate { get; init; }
    public Func<bool>? UseIconDelegate { get; init; }

    public string PlacementId => PlacementIdDelegate?.Invoke() ?? "";

    /// <summary>How long a loaded ad may be shown again.</summary>
    public int ExpiryInSeconds => ExpiryInSecondsDelegate?.Invoke() ?? DefaultExpiryInSeconds;

    public bool UseIcon => UseIconDelegate?.Invoke() ?? false;
}
