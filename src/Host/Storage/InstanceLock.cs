namespace Tessmar.Host.Storage;

/// <summary>Keeps a second copy of the program away from a data folder. The system releases it however the process ends.</summary>
public sealed class InstanceLock : IDisposable
{
    private const string FileName = "instance.lock";

    private readonly FileStream file;

    private InstanceLock(FileStream file) => this.file = file;

    /// <summary>Takes the folder, or gives null when another instance has it.</summary>
    public static InstanceLock? TryAcquire(string folder)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, FileName);
        try
        {
            return new InstanceLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();

    private static bool IsSharingViolation(IOException error)
    {
        const int OnWindows = unchecked((int)0x80070020), OnLinux = 11, OnMac = 35;
        return error.HResult == (OperatingSystem.IsWindows() ? OnWindows : OperatingSystem.IsLinux() ? OnLinux : OnMac);
    }
}
