using System.Globalization;
using Tessmar.MRE.Infrastructure;
using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Turns a species' short link, a site's letter and a page name such as "W;Clownfish", into a web address.</summary>
public static class ExternalLinkTypesExtensions
{
    public const char InternalSeperator = ';';

    public static string AsSerializationKey(this ExternalLinkTypes type) => type switch
    {
        ExternalLinkTypes.FishBase => "F",
        ExternalLinkTypes.SeaLifeBase => "S",
        ExternalLinkTypes.Wikipedia => "W",
        _ => "",
    };

    public static ExternalLinkTypes FromExternalLinkSerialisationKey(string letter) =>
        Enum.GetValues<ExternalLinkTypes>().FirstOrDefault(type => type.AsSerializationKey() == letter);

    /// <summary>A whole address stands for itself. Empty when there is none.</summary>
    public static string GetLink(string? internalLink) =>
        internalLink?.Split(InternalSeperator) is [var letter, var page]
            && FromExternalLinkSerialisationKey(letter) is not ExternalLinkTypes.Unknown and var site
            ? FormatLink(GameExchange.ToServices.Network.ExternalSettings.GetExternalLinkDefinition(site), page)
            : FormatLink("{0}", internalLink ?? "");

    public static bool HasLink(string? internalLink) => GetLink(internalLink).Length > 0;

    public static bool OpenLink(string? internalLink) => GetLink(internalLink) is { Length: > 0 } link && HostkitHelper.OpenUrl(link);

    /// <summary>The pattern comes from a server, so anything but a well-formed web address counts as no link.</summary>
    internal static string FormatLink(string? pattern, string page)
    {
        try
        {
            string link = string.Format(CultureInfo.InvariantCulture, pattern ?? "", page);
            return Uri.TryCreate(link, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https" ? link : "";
        }
        catch (FormatException)
        {
            return "";
        }
    }
}
