using TessmarV2.MR3.UI.Elements;

namespace TessmarV2.MR3.UI.Games;

/// <summary>How a school game presents itself.</summary>
/// <param name="Window">Its identity, template and title.</param>
/// <param name="Button">The button that starts it.</param>
/// <param name="Icon">Its symbol.</param>
/// <param name="TeaserKey">One sentence about it.</param>
public sealed record SchoolGameWindowCommonsDefinition(WindowDefinition Window, RoundButtonTypes Button, string Icon, string TeaserKey);
