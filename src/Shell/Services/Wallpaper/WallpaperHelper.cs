namespace TessmarV2.MR3.Services;

/// <summary>The bridge to the system's live wallpaper. A desktop has none, and every request says so.</summary>
public static class WallpaperHelper
{
    public static WallpaperStates GetCurrentState() => WallpaperStates.NotAvailable;

    public static bool IsWallpaperInstalled() => GetCurrentState() >= WallpaperStates.NotRunning;

    public static bool IsWallpaperRunningInApp() => GetCurrentState() == WallpaperStates.Running;

    public static bool OpenWallpaperInstallInApp() => false;

    public static bool OpenWallpaperPreviewInApp() => false;

    public static bool OpenWallpaperSettingsInApp() => false;

    public static bool MakeDataAvailableToWallpaperInApp(byte[] data) => false;
}
