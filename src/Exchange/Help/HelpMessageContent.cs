using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.UI;

/// <summary>A page of a help popup: a text, or a table that explains symbols.</summary>
public abstract record HelpMessageContent
{
    public static HelpMessageContent Create(DirectOrLocalizedStringBase messageOrSpecification) =>
        HelpMessageContentTable.TryParse(messageOrSpecification.ResolvedValue) as HelpMessageContent
        ?? new HelpMessageContentText(messageOrSpecification);
}
