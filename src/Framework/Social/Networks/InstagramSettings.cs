namespace TessmarV2.Social.Networks;

/// <summary>How screenshots reach the photo network's app, and what its failures are called.</summary>
/// <param name="OnSaveAndGetFileName">Stores a picture and answers with the path of its file.</param>
public sealed record InstagramSettings(Func<byte[], ScreenshotFormat, string> OnSaveAndGetFileName)
{
    public const string ErrorNotInstalled = "E1XYZ!!";
    public const string ErrorUnknown = "E2XYZ!!";
}
