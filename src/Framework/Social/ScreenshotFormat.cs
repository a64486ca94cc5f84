namespace TessmarV2.Social;

/// <summary>The encodings of a screenshot.</summary>
public enum ScreenshotFormat
{
    Jpg,
    Png,
}
