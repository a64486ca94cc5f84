/*
 * Runs each check as a job of its own with one shared report, and returns 1 if a problem was
 * reported or an error logged.
 */
namespace Marindel.Dev.Checks;

/// <summary>Runs every content check.</summary>
internal static class CheckCommand
{
    public static int Run()
    {
        var report = new CheckReport();
        using var runner = new JobRunner(withGraphics: false);
        foreach (IContentCheck check in Contributors.Of<IContentCheck>())
            runner.Run(check.GetType().Name, _ => check.Run(report));
        return report.HasProblems ? 1 : runner.ExitCode;
    }
}
