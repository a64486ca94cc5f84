using TessmarV2.Social;

namespace TessmarV2.MR3.UI;

/// <summary>An encoded photo of the tank.</summary>
public sealed record Screenshot(byte[] Data, ScreenshotFormat Format);
