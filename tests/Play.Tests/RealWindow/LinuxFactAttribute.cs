namespace Marindel.Tests.Play.RealWindow;

/// <summary>A test that needs Xvfb and signals.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
