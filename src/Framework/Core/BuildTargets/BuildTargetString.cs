/*
 * Holds one text per target, with the same constructor shapes as BuildTargetBool, each chaining to
 * the full one. Get, inherited from BuildTargetValue, returns the GooglePlayDevice text, so that
 * argument decides what callers of Get see.
 */
namespace TessmarV2.Infrastructure;

/// <summary>A text for each build target. Targets that a constructor does not name get the empty text.</summary>
public sealed class BuildTargetString(
    string iOSDevice, string tvOS, string amazonDevice, string amazonTV, string amazonUnderground, string googlePlayDevice,
    string googlePlayTV, string macOS, string windowsStore, string gameroom, string fallback)
    : BuildTargetValue<string>(
        iOSDevice, tvOS, amazonDevice, amazonTV, amazonUnderground, googlePlayDevice, googlePlayTV, macOS, windowsStore, gameroom, fallback)
{
    public BuildTargetString(string all)
        : this(all, all, all, all, all, all, "")
    {
    }

    /// <summary>
    /// Given "a", "b" and "c", IOS and TVOS hold "a", the three Amazon targets "b" and both Google
    /// Play targets "c", which Get returns.
    /// </summary>
    public BuildTargetString(string iOS, string amazon, string googlePlay)
        : this(iOS, amazon, googlePlay, "", "", "", "")
    {
    }

    public BuildTargetString(
        string iOS, string amazon, string googlePlay, string macOS, string windowsStore, string gameroom, string fallback)
        : this(iOS, iOS, amazon, amazon, amazon, googlePlay, googlePlay, macOS, windowsStore, gameroom, fallback)
    {
    }

    /// <summary>
    /// Device and TV texts are separate here; AmazonUnderground shares the amazonDevice text.
    /// </summary>
    public BuildTargetString(
        string iOSDevice, string tvOS, string amazonDevice, string amazonTV, string googlePlayDevice, string googlePlayTV,
        string macOS, string windowsStore, string gameroom)
        : this(iOSDevice, tvOS, amazonDevice, amazonTV, amazonDevice, googlePlayDevice, googlePlayTV, macOS, windowsStore, gameroom, "")
    {
    }
}
