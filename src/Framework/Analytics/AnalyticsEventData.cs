/*
 * Builds ready-named parameters from an exception's message or a plain text, which is cut to
 * TextLength, so 60 characters keep the first 50.
 */
namespace TessmarV2.Analytics;

/// <summary>Parameters that many events share.</summary>
public static class AnalyticsEventData
{
    public const int TextLength = 50;

    public static IAnalyticsEventData FromException(Exception exception) => new AnalyticsEventData<string>("exception", exception.Message);

    public static IAnalyticsEventData FromMessage(string message) => new AnalyticsEventData<string>("message", message);
}
