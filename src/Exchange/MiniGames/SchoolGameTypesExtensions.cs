/*
 * Derives the window, analytics event names and won text of a school game from its type. The names
 * and the text key all pass through ShortName, so changing a short name changes the three events
 * and the localisation key together.
 */
using TessmarV2.MR3.UI.Elements;

namespace TessmarV2.MR3.DataExchange;

/// <summary>What differs between the three school games outside their rules.</summary>
public static class SchoolGameTypesExtensions
{
    public static SchoolGameWindowTypes GetWindowType(this SchoolGameTypes game) => game switch
    {
        SchoolGameTypes.Reaction => SchoolGameWindowTypes.Reaction,
        SchoolGameTypes.RememberOrder => SchoolGameWindowTypes.RememberOrder,
        _ => SchoolGameWindowTypes.Memory,
    };

    /// <summary>
    /// True for Memory and RememberOrder, false only for Reaction.
    /// </summary>
    public static bool TriggersTimeUpEvent(this SchoolGameTypes game) => game != SchoolGameTypes.Reaction;

    public static string GetAnalyticsEventStart(this SchoolGameTypes game) => $"schoolgame_{ShortName(game)}_start";

    public static string GetAnalyticsEventLost(this SchoolGameTypes game) => $"schoolgame_{ShortName(game)}_lost";

    public static string GetAnalyticsEventWon(this SchoolGameTypes game) => $"schoolgame_{ShortName(game)}_won";

    public static string GetWonLID(this SchoolGameTypes game) => $"school.game.{ShortName(game)}.won";

    /// <summary>
    /// RememberOrder shortens to "order", which gives "schoolgame_order_start" and
    /// "school.game.order.won". Memory is served by the default arm, as in GetWindowType.
    /// </summary>
    private static string ShortName(SchoolGameTypes game) => game switch
    {
        SchoolGameTypes.Reaction => "reaction",
        SchoolGameTypes.RememberOrder => "order",
        _ => "memory",
    };
}
