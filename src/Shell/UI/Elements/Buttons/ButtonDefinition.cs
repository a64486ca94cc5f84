using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.General;
using TessmarV2.UI.Texts;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>What a type of button looks like, what its click reports, and when it is there.</summary>
public sealed record ButtonDefinition(UIButtonTypes Reports, string? Icon, TextBindingInspector Caption)
{
    public ButtonDefinition(UIButtonTypes reports, string icon, string captionKey)
        : this(reports, icon, TextBindingInspector.FromLocalisationIdentifier(captionKey))
    {
    }

    /// <summary>The name by which a help page points at the button.</summary>
    public HelpHighlightedElementTypes Highlight { get; init; }

    /// <summary>Wears the warm accent.</summary>
    public bool IsMain { get; init; }

    /// <summary>The window without whose template the button is absent.</summary>
    public string? Needs { get; init; }

    public EnableBindingInspector? EnableBinding { get; init; }

    public UIEffectTypes? Effect { get; init; }

    public ButtonCount? Count { get; init; }

    /// <summary>A bound text shown on a small plate over a round button.</summary>
    public string? BadgeKey { get; init; }

    public RectButtonShapes Shape { get; init; }

    public RectButtonStates InitialState { get; init; }

    public bool IsAvailable => Needs is null || GameWindows.IsAvailable(Needs);

    internal Artwork? Artwork => Icon is null ? default(Artwork?) : new Artwork(Icons.Get(Icon));
}
