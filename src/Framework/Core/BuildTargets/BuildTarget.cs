namespace TessmarV2.Infrastructure;

/// <summary>
/// Tells what the program is built for (<c>runtimeOnly</c> false) or what it is running on (true).
/// Its rules and values are those of the <see cref="BuildTargetValue{T}.GooglePlayDevice"/> target.
/// </summary>
public static class BuildTarget
{
    /// <summary>True in a window with mouse and keys, where scroll bars stay and the help speaks of clicks.</summary>
    public static bool IsDesktop => !IsAnyDevice(runtimeOnly: true) && !IsAnyTV(runtimeOnly: true);

    /// <summary>The target's short code, as the server knows it.</summary>
    public static string AsString() => "GP";

    public static bool IsEditor() => false;

    public static bool IsAnyAndroid(bool runtimeOnly) => !runtimeOnly || OperatingSystem.IsAndroid();

    public static bool IsAndroidGooglePlay(bool runtimeOnly) => IsAnyAndroid(runtimeOnly);

    public static bool IsAndroidGooglePlayDevice(bool runtimeOnly) => IsAnyAndroid(runtimeOnly);

    public static bool IsAndroidGooglePlayTV(bool runtimeOnly) => false;

    public static bool IsAndroidAmazon(bool runtimeOnly) => false;

    public static bool IsAndroidAmazonDevice(bool runtimeOnly) => false;

    public static bool IsAndroidAmazonTV(bool runtimeOnly) => false;

    public static bool IsAndroidAmazonUnderground(bool runtimeOnly) => false;

    public static bool IsGameroom(bool runtimeOnly) => false;

    public static bool IsIOS(bool runtimeOnly) => runtimeOnly && OperatingSystem.IsIOS();

    public static bool IsTVOS(bool runtimeOnly) => runtimeOnly && OperatingSystem.IsTvOS();

    public static bool IsMacOS(bool runtimeOnly) => runtimeOnly && OperatingSystem.IsMacOS();

    public static bool IsWindows(bool runtimeOnly) => runtimeOnly && OperatingSystem.IsWindows();

    public static bool IsAnyTV(bool runtimeOnly) => IsTVOS(runtimeOnly);

    public static bool IsAnyIOS(bool runtimeOnly) => IsTVOS(runtimeOnly) || IsIOS(runtimeOnly);

    public static bool IsAnyApple(bool runtimeOnly) => IsAnyIOS(runtimeOnly);

    public static bool IsAnyDevice(bool runtimeOnly) => IsIOS(runtimeOnly) || IsAnyAndroid(runtimeOnly);

    /// <summary>Takes the object out of its parent at once, so that layouts no longer count it, and destroys it.</summary>
    public static void Destroy(SceneObject sceneObject)
    {
        sceneObject.Transform.SetParent(null);
        sceneObject.Destroy();
    }

    public static void Destroy(Component component) => component.Destroy();

    public static void Destroy(Asset asset) => asset.Destroy();
}
