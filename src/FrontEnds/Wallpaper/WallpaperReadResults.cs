namespace TessmarV2.MR3.Wallpaper;

/// <summary>How the handed-over data compares with the last look at it.</summary>
public enum WallpaperReadResults
{
    NoData,
    NewData,
    KnownData,
}
