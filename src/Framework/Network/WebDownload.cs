using System.Collections;
using Tessmar.Host.Rendering;
using TessmarV2.Threading;

namespace TessmarV2.Network;

/// <summary>Routines that fetch a file from the web. They answer with nothing on any failure, and for anything but a web address.</summary>
public static class WebDownload
{
    private const int LargestFileBytes = 16 << 20;

    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(30);

    public static IEnumerator Picture(string? url, Action<Texture2D?> onDone) =>
        Bytes(url, bytes => onDone(bytes is null ? null : Decode(bytes)));

    public static IEnumerator Bytes(string? url, Action<byte[]?> onDone)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            onDone(null);
            yield break;
        }

        using var client = new HttpClient { Timeout = TimeLimit, MaxResponseContentBufferSize = LargestFileBytes };
        var waiting = BackgroundWork.Await(client.GetByteArrayAsync(address), onDone, _ => onDone(null));
        while (waiting.MoveNext())
            yield return waiting.Current;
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
