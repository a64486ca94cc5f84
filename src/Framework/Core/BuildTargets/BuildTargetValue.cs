namespace TessmarV2.Infrastructure;

/// <summary>A setting that differs between stores and device families, with one value for each.</summary>
public abstract class BuildTargetValue<T>(
    T iOSDevice, T tvOS, T amazonDevice, T amazonTV, T amazonUnderground, T googlePlayDevice, T googlePlayTV,
    T macOS, T windowsStore, T gameroom, T fallback)
{
    public T IOS { get; set; } = iOSDevice;

    public T TVOS { get; set; } = tvOS;

    public T AmazonDevice { get; set; } = amazonDevice;

    public T AmazonTV { get; set; } = amazonTV;

    public T AmazonUnderground { get; set; } = amazonUnderground;

    public T GooglePlayDevice { get; set; } = googlePlayDevice;

    public T GooglePlayTV { get; set; } = googlePlayTV;

    public T MacOS { get; set; } = macOS;

    public T WindowsStore { get; set; } = windowsStore;

    public T Gameroom { get; set; } = gameroom;

    public T Fallback { get; set; } = fallback;

    /// <summary>The value of the target this program is built for, even if that is empty.</summary>
    public T Get() => GooglePlayDevice;
}
