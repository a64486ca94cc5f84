/*
 * Maps each school game to its window, start button, icon and teaser, and derives names and types
 * from that one table. Register and Open both take the template name from it, so a template is
 * found under the name it was registered with. Open also wraps the starting level in the parameter
 * that SchoolGamesWindow.SetParameters reads to begin play.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.UI.Games;

/// <summary>The table of school games, and the way to open one.</summary>
public static class SchoolGameWindowTypesExtensions
{
    /// <summary>
    /// A new game type needs an entry here, because the lookups below use the indexer, which throws
    /// for a missing key.
    /// </summary>
    private static readonly Dictionary<SchoolGameWindowTypes, SchoolGameWindowCommonsDefinition> Definitions = new()
    {
        [SchoolGameWindowTypes.Reaction] = new(
            new(WindowTypes.ReactionGame, nameof(SchoolGameReactionWindow), "button.reaction"),
            RoundButtonTypes.ReactionGame, "reaction", "school.game.reaction.teaser"),
        [SchoolGameWindowTypes.Memory] = new(
            new(WindowTypes.MemoryGame, nameof(SchoolGameMemoryWindow), "button.memory"),
            RoundButtonTypes.MemoryGame, "memory", "school.game.memory.teaser"),
        [SchoolGameWindowTypes.RememberOrder] = new(
            new(WindowTypes.RememberOrderGame, nameof(SchoolGameRememberOrderWindow), "button.order"),
            RoundButtonTypes.RememberOrderGame, "order", "school.game.order.teaser"),
    };

    extension(SchoolGameWindowTypes type)
    {
        public SchoolGameWindowCommonsDefinition GetDefinition() => Definitions[type];

        public string GetTemplateName() => Definitions[type].Window.PrefabName;

        public WindowTypes GetWindowType() => Definitions[type].Window.WindowType;

        // RememberOrder is the fallback, so a new window type without its own arm would be counted
        // as that game.
        public SchoolGameTypes AsSchoolGameType() => type switch
        {
            SchoolGameWindowTypes.Reaction => SchoolGameTypes.Reaction,
            SchoolGameWindowTypes.Memory => SchoolGameTypes.Memory,
            _ => SchoolGameTypes.RememberOrder,
        };

        public void Register(Func<Component> template) => Templates.Register(GameWindows.TemplatePath(type.GetTemplateName()), template);

        // Without an argument play begins at level 1. The starting level is also the one a player
        // returns to after losing.
        public void Open(int startingLevel = 1) =>
            WindowManager.Instance.OpenWindowIfNotOpenOrCloseAllAbove(type.GetTemplateName(), [new SchoolGamesWindow.Parameter(startingLevel)]);
    }
}
