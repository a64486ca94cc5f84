using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.UI;

/// <summary>A help page of running text.</summary>
public sealed record HelpMessageContentText(DirectOrLocalizedStringBase Message) : HelpMessageContent;
