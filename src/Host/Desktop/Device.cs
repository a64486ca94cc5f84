using System.Globalization;
using System.Runtime.InteropServices;

namespace Tessmar.Host.Desktop;

/// <summary>Facts about the machine and the program.</summary>
public static class Device
{
    private static readonly WorldLocal<bool> KeepsScreenAwake = new();

    /// <summary>The kind of machine. Deliberately not its name, which often is its owner's.</summary>
    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The user's language and region, such as "de-AT"; empty when the system names none.</summary>
    public static string Locale => CultureInfo.CurrentUICulture.Name;

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The program's version, such as "1.0.0".</summary>
    public static string Version => typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>Holds the screen saver off while the window has the focus.</summary>
    public static bool KeepScreenAwake
    {
        get => KeepsScreenAwake.Value;
        set => KeepsScreenAwake.Value = value;
    }
}
