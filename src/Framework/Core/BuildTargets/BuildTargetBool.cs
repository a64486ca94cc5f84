/*
 * Holds one switch per target in the properties of BuildTargetValue, whose Get answers with
 * GooglePlayDevice. The shorter constructors spread a few family values over the targets and chain
 * to the full one; the number of arguments picks among them.
 */
namespace TessmarV2.Infrastructure;

/// <summary>A switch for each build target. Targets that a constructor does not name are off.</summary>
public sealed class BuildTargetBool(
    bool iOSDevice, bool tvOS, bool amazonDevice, bool amazonTV, bool amazonUnderground, bool googlePlayDevice, bool googlePlayTV,
    bool macOS, bool windowsStore, bool gameroom, bool fallback)
    : BuildTargetValue<bool>(
        iOSDevice, tvOS, amazonDevice, amazonTV, amazonUnderground, googlePlayDevice, googlePlayTV, macOS, windowsStore, gameroom, fallback)
{
    /// <summary>
    /// Sets every named target but leaves Fallback off, even for true.
    /// </summary>
    public BuildTargetBool(bool all)
        : this(all, all, all, all, all, all, false)
    {
    }

    public BuildTargetBool(bool iOS, bool amazon, bool googlePlay)
        : this(iOS, amazon, googlePlay, false, false, false, false)
    {
    }

    /// <summary>
    /// Each family value covers device and TV, and the amazon one also AmazonUnderground.
    /// </summary>
    public BuildTargetBool(bool iOS, bool amazon, bool googlePlay, bool macOS, bool windowsStore, bool gameroom, bool fallback)
        : this(iOS, iOS, amazon, amazon, amazon, googlePlay, googlePlay, macOS, windowsStore, gameroom, fallback)
    {
    }

    /// <summary>
    /// AmazonUnderground follows amazonDevice, not amazonTV, and Fallback is off.
    /// </summary>
    public BuildTargetBool(
        bool iOSDevice, bool tvOS, bool amazonDevice, bool amazonTV, bool googlePlayDevice, bool googlePlayTV,
        bool macOS, bool windowsStore, bool gameroom)
        : this(iOSDevice, tvOS, amazonDevice, amazonTV, amazonDevice, googlePlayDevice, googlePlayTV, macOS, windowsStore, gameroom, false)
    {
    }

    /// <summary>
    /// Another name for WindowsStore, with no value of its own.
    /// </summary>
    public bool Windows
    {
        get => WindowsStore;
        set => WindowsStore = value;
    }
}
