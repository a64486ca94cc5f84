using Tessmar.Host.Rendering;

namespace TessmarV2.MR3.UI;

/// <summary>What a help popup shows: one or two pages, each with an optional picture.</summary>
/// <param name="CanCloseEasily">Whether a click beside the popup closes it.</param>
public sealed record HelpSpecification(
    HelpKinds Kind,
    HelpPositions Position,
    HelpHighlightedElementTypes Highlight,
    HelpMessageContent? Content1,
    Sprite? Sprite1,
    HelpMessageContent? Content2,
    Sprite? Sprite2,
    HelpExternalLinkTypes ExternalLink,
    bool CanCloseEasily);
