/*
 * Loads a photo in two downloads: first the photo network's description of the post as JSON, then
 * the thumbnail that the description names. LoadIfNeeded starts the chain and may be called often,
 * because it returns at once while the photo is fresh or loading. The properties for picture,
 * author and media id change together at the end, just before Changed is raised.
 */
using System.Text.Json;
using Tessmar.Host.Rendering;
using Tessmar.MRE.Infrastructure;
using TessmarV2.Infrastructure;
using TessmarV2.Network;

namespace TessmarV2.MR3.UI;

/// <summary>A photo of the exhibition. It is fetched anew after twelve hours, when its link changes, or after a failure.</summary>
public sealed class CachedPhoto
{
    private static readonly TimeSpan Life = TimeSpan.FromHours(12);

    /// <summary>
    /// Set only by a finished download. The default value lies far more than twelve hours back, so
    /// it counts as expired.
    /// </summary>
    private DateTime timeLoaded;

    public event Action? Changed;

    public string ShortLinkUrl { get; private set; } = "";

    public bool IsLoading { get; private set; }

    public Sprite? Sprite { get; private set; }

    public string Author { get; private set; } = "";

    public string MediaId { get; private set; } = "";

    public void LoadIfNeeded(string shortLinkUrl)
    {
        // A link that is still loading counts as fresh, which keeps repeated calls from starting a
        // second download. A different link is never fresh, even during a load.
        bool isFresh = shortLinkUrl == ShortLinkUrl && (IsLoading || Time.UtcNow - timeLoaded <= Life);
        // Offline, nothing is touched: the old link and picture stay, and a later call can try
        // again.
        if (isFresh || !NetworkHandler.Instance.IsNetworkReachable())
            return;

        (ShortLinkUrl, IsLoading) = (shortLinkUrl, true);
        string host = NativeCodeHelper.PhotoNetworkAddress.TrimEnd('/');
        string request = shortLinkUrl == ""
            ? ""
            : $"{host}/oembed/?url={HostkitHelper.Escape(shortLinkUrl)}&omitscript=true&hidecaption=true";
        UIManagerMR3.Instance.StartRoutine(WebDownload.Bytes(request, json => LoadPicture(shortLinkUrl, Description.Read(json))));
    }

    private void LoadPicture(string link, Description? description) =>
        UIManagerMR3.Instance.StartRoutine(WebDownload.Picture(description?.ThumbnailUrl, picture =>
        {
            // LoadIfNeeded was called with another link in the meantime. This late answer is
            // dropped, and IsLoading stays true for the newer download.
            if (link != ShortLinkUrl)
                return;

            // The old texture is destroyed here, so whoever shows the old Sprite must take the new
            // one when Changed is raised.
            Sprite?.Texture.Destroy();
            // A failed picture clears the sprite and resets the load time, which makes the next
            // LoadIfNeeded try again.
            Sprite = picture is null ? null : new Sprite(picture);
            (Author, MediaId) = (description?.AuthorName ?? "", description?.MediaId ?? "");
            (timeLoaded, IsLoading) = (picture is null ? default : Time.UtcNow, false);
            Changed?.Invoke();
        }));

    /// <summary>What the photo network tells of a post.</summary>
    private sealed record Description(string ThumbnailUrl, string AuthorName, string MediaId)
    {
        /// <summary>
        /// The naming policy maps thumbnail_url to ThumbnailUrl. A reply that lacks one of the
        /// three values raises a JsonException, which Read turns into null.
        /// </summary>
        private static readonly JsonSerializerOptions Format = new()
        {
            PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
            RespectRequiredConstructorParameters = true,
        };

        public static Description? Read(byte[]? json)
        {
            try
            {
                return json is null ? null : JsonSerializer.Deserialize<Description>(json, Format);
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}
