namespace TessmarV2.MR3.Services;

/// <summary>How far the live wallpaper is set up on this device.</summary>
public enum WallpaperStates
{
    NotAvailable,
    NotInstalled,
    NotRunning,
    Running,
}
