using System.Collections;
using Tessmar.Host.Rendering;
using TessmarV2.Threading;

namespace TessmarV2.Network;

/// <summary>Fetches a picture from the web.</summary>
public static class PictureDownload
{
    private const int LargestPictureBytes = 16 << 20;

    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(30);

    /// <summary>A routine that ends by calling one of the actions. Anything but a web address fails at once.</summary>
    public static IEnumerator Load(string? url, Action<Texture2D> onLoaded, Action? onFailed = null)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            onFailed?.Invoke();
            yield break;
        }

        using var client = new HttpClient { Timeout = TimeLimit, MaxResponseContentBufferSize = LargestPictureBytes };
        Texture2D? picture = null;
        var waiting = BackgroundWork.Await(client.GetByteArrayAsync(address), bytes => picture = Decode(bytes), _ => picture = null);
        while (waiting.MoveNext())
            yield return waiting.Current;

        if (picture is null)
            onFailed?.Invoke();
        else
            onLoaded(picture);
    }

    private static Texture2D? Decode(byte[] bytes)
    {
        try
        {
            return Texture2D.Decode(bytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
