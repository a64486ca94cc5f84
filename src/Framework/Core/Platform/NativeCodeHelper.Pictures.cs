using Tessmar.Host.Desktop;
using Tessmar.Host.Storage;
using Tessmar.MRE.Infrastructure;
using TessmarV2.Social;

namespace TessmarV2.Infrastructure;

public static partial class NativeCodeHelper
{
    private const string PhotoAppPackage = "com.instagram.android";

    private static readonly WorldLocal<string> PhotoNetwork = new(() => "");

    public static BuildTargetString SchemeOrPackageInstagram { get; } = new("instagram", PhotoAppPackage, PhotoAppPackage);

    /// <summary>The web address under which the photo network keeps its tag pages. Without one, no tag can be opened.</summary>
    public static string PhotoNetworkAddress
    {
        get => PhotoNetwork.Value;
        set => PhotoNetwork.Value = value;
    }

    /// <summary>A desktop has no share sheet, so the controls that would open it stay hidden.</summary>
    public static bool SupportsGeneralShare => false;

    public static bool HasGalleryPermissions() => true;

    /// <summary>Puts the picture into the user's Pictures folder, numbering it if the name is taken.</summary>
    /// <param name="data">The picture; read from the source file when there is none.</param>
    public static bool MakeScreenshotAvailableInGallery(string sourceFullFileName, string targetNameWithExtension, byte[]? data)
    {
        try
        {
            var picture = data ?? File.ReadAllBytes(sourceFullFileName);
            var gallery = Directory.CreateDirectory(UserFolders.Current.Pictures).FullName;
            File.WriteAllBytes(FreePath(gallery, targetNameWithExtension), picture);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning("The picture could not be saved.", exception);
            return false;
        }
    }

    public static bool ScreenshotToGeneralShare(
        string sourceFullFileName, byte[]? sourceData, ScreenshotFormat format, string sendToText, string shareTitle,
        string shareDescription) => SupportsGeneralShare;

    public static bool ScreenshotToInstagram(string sourceFullFileName) => false;

    /// <summary>Shows the tag's page in the browser and says whether that worked.</summary>
    public static bool OpenInstagramWithTag(string tag) =>
        PhotoNetworkAddress.Length > 0 && Links.Open($"{PhotoNetworkAddress.TrimEnd('/')}/explore/tags/{HostkitHelper.Escape(tag)}/");

    /// <summary>Shows the post in the browser and says whether that worked.</summary>
    public static bool OpenInstagramWithMedia(string shortLinkUrl, string mediaId) => Links.Open(shortLinkUrl);

    private static string FreePath(string folder, string fileName)
    {
        var (name, extension) = (Path.GetFileNameWithoutExtension(fileName), Path.GetExtension(fileName));
        var path = Path.Combine(folder, name + extension);
        for (var number = 2; Path.Exists(path); number++)
        {
            path = Path.Combine(folder, $"{name} ({number}){extension}");
        }

        return path;
    }
}
