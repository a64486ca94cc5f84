using TessmarV2.MR3.DataExchange;
using TessmarV2.Threading;

namespace TessmarV2.MR3.Services;

// When automatic backups are due, and when their failures are worth a word.
public sealed partial class BackupServices
{
    private const double SecondsToAutoBackup = 900;
    private const double SecondsToRetry = 480;
    private const float SecondsBetweenChecks = 30;
    private const byte AutoBackupErrorsToMessage = 10;
    private const float SecondsUntilMessage = 5;

    // Absent while the game is paused or not loaded.
    private DateTime? playingSince;
    private bool gameLoaded;

    /// <summary>Seconds of play with automatic backups on.</summary>
    public override double SecondsWithoutAutoBackup { get; set; }

    /// <summary>Failures in a row. It stops one short of the limit, so that each further failure warns again.</summary>
    public override byte AutoBackupErrors
    {
        get;
        set
        {
            field = Math.Min(value, (byte)(AutoBackupErrorsToMessage - 1));
            if (value >= AutoBackupErrorsToMessage)
                ThreadingHandler.Instance.ExecuteOnMainThread(WarnOfFailures, SecondsUntilMessage);
        }
    }

    /// <summary>A backup out of turn, which leaves the timed checks to their own rhythm.</summary>
    public override void AutoBackupSilently() => social.UI?.AutoBackup(new ResultCallback(OnAutoBackupMade, (_, _) =>
    {
        if (IsAutoBackupEnabled())
            AutoBackupErrors++;
    }));

    internal void InitWhenGameLoaded()
    {
        if (!gameLoaded)
            ScheduleCheck();
        gameLoaded = true;
        OnApplicationPause(paused: false);
    }

    internal void OnApplicationPause(bool paused)
    {
        CountPlayTime();
        playingSince = paused || !gameLoaded ? null : Time.UtcNow;
    }

    private void CountPlayTime()
    {
        if (playingSince is not { } since)
            return;

        if (IsAutoBackupEnabled())
            SecondsWithoutAutoBackup += Math.Max(0, (Time.UtcNow - since).TotalSeconds);
        playingSince = Time.UtcNow;
    }

    private void ScheduleCheck() => ThreadingHandler.Instance.ExecuteOnMainThread(BackUpIfDue, SecondsBetweenChecks);

    private void BackUpIfDue()
    {
        CountPlayTime();
        if (playingSince is not null && IsAutoBackupEnabled() && SecondsWithoutAutoBackup >= SecondsToAutoBackup && social.UI is { } ui)
            ui.AutoBackup(new ResultCallback(OnMade, OnFailed));
        else
            ScheduleCheck();

        void OnMade()
        {
            OnAutoBackupMade();
            ScheduleCheck();
        }

        void OnFailed(string message, ResultErrorTypes errorType)
        {
            AutoBackupErrors++;
            SecondsWithoutAutoBackup = SecondsToAutoBackup - SecondsToRetry;
            ScheduleCheck();
        }
    }

    private void OnAutoBackupMade()
    {
        SecondsWithoutAutoBackup = 0;
        AutoBackupErrors = 0;
    }

    private void WarnOfFailures() =>
        host.ShowInfo(ResultErrorTypes.SocialCannotAutoBackup.GetMessage(), ResultErrorTypes.SocialCannotAutoBackup);
}
