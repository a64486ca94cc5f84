using System.Diagnostics.CodeAnalysis;
using Tessmar.MRE.Infrastructure;
using TessmarV2.Analytics;
using TessmarV2.Settings;

namespace TessmarV2.Persistence;

/// <summary>The outcome of saving or loading one record.</summary>
public sealed class PersistenceResult
{
    private PersistenceResult()
    {
    }

    /// <summary>A failure.</summary>
    public PersistenceResult(string path, Exception error) => (Path, Error) = (path, error);

    public enum ErrorTypes
    {
        Unknown,
        DiskFull,
        NoError,
    }

    public static PersistenceResult Success { get; } = new();

    [MemberNotNullWhen(false, nameof(Error))]
    public bool IsSuccess => Error is null;

    /// <summary>Where the record was meant to be; empty on success.</summary>
    public string Path { get; } = "";

    public Exception? Error { get; }

    public ErrorTypes ErrorType =>
        IsSuccess ? ErrorTypes.NoError
        : Error.Message.Contains("Disk full", StringComparison.OrdinalIgnoreCase) || ErrorUseCaseExtensions.IsDiskFull(Error) ? ErrorTypes.DiskFull
        : ErrorTypes.Unknown;

    /// <summary>
    /// Reports a failure that the caller does not report in another way. The report goes to the registry's analytics,
    /// not to the persistence settings' handler, so it does not matter which of the two was registered first.
    /// </summary>
    public void LogError()
    {
        if (IsSuccess)
            return;

        SettingsHandler.InstanceOrNull?.AnalyticsSettings?.Get().LogEvent(
            PersistenceHelperBase.ErrorEvent,
            [
                new AnalyticsEventData<string>("path", Path),
                AnalyticsEventData.FromException(Error),
                new AnalyticsEventData<string>("errorType", ErrorType.ToString()),
            ]);
    }
}
