/*
 * Turns a text id and a list of picture types into the specification that a help window shows. The
 * translated text is cut into pages, the pictures are loaded, and the two counts together select
 * the kind of pop-up. Links to the manual get their anchor here as well.
 */
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.UI;

/// <summary>Makes the description of a help pop-up out of a text and its pictures.</summary>
public static class HelpPages
{
    /// <summary>
    /// Separates pages inside a translated text, so translations must contain it exactly as
    /// written.
    /// </summary>
    private const string PageBreak = "<newPage>";

    /// <summary>None for a text without pages. Pages and pictures beyond the second are left out.</summary>
    public static HelpSpecification? Specify(
        string? textId, IReadOnlyList<HelpImageTypes>? images, HelpHighlightedElementTypes highlight, HelpExternalLinkTypes link,
        bool canCloseEasily)
    {
        // A missing id becomes an empty text, which splits into no pages and so ends in null
        // below.
        string text = string.IsNullOrEmpty(textId) ? "" : Texts.Get(textId);
        // Pages are trimmed before the empty ones are dropped: "A<newPage> <newPage>B" gives two
        // pages, A and B.
        HelpMessageContent[] pages =
        [
            .. text.Split(PageBreak, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(page => HelpMessageContent.Create(new DirectString(page))),
        ];
        Sprite[] pictures = [.. (images ?? []).Select(GetPicture)];
        // The order of the arms matters, since no pages must win over any number of pictures. Two
        // pages with one picture become DoubleMessage, a kind for which HelpWindow shows no
        // picture; three pages with two pictures become DoubleMessageAndDoublePicture.
        HelpKinds? kind = (pages.Length, pictures.Length) switch
        {
            (0, _) => null,
            (1, 0) => HelpKinds.Message,
            (1, _) => HelpKinds.MessageAndPicture,
            (_, < 2) => HelpKinds.DoubleMessage,
            _ => HelpKinds.DoubleMessageAndDoublePicture,
        };
        return kind is null
            ? null
            : new HelpSpecification(
                kind.Value, HelpPositions.Center, highlight, pages[0], pictures.ElementAtOrDefault(0),
                pages.ElementAtOrDefault(1), pictures.ElementAtOrDefault(1), link, canCloseEasily);
    }

    /// <summary>
    /// The enum member's name is the file name, so renaming a member means renaming its SVG too.
    /// </summary>
    public static Sprite GetPicture(this HelpImageTypes type) =>
        VectorSprite.Parse(type.ToString(), AssetFolder.ReadText($"help/pictures/{type}.svg"));

    /// <summary>The section of the manual.</summary>
    public static string GetAnchor(this HelpExternalLinkTypes link) => link switch
    {
        HelpExternalLinkTypes.None => "",
        HelpExternalLinkTypes.BackupInfo => "SaveAndBackup",
        _ => link.ToString(),
    };
}
