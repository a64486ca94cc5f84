using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Events;
using static TessmarV2.MR3.UI.TutorialTypes;

namespace TessmarV2.MR3.UI;

// These steps have no text of their own: they open a mini-game's help the first time that it is played.
public static partial class TutorialSteps
{
    /// <summary>Raised on the event bus when the rules of a mini-game open over it. The game pauses.</summary>
    public const string EventGameExplained = "Tutorial/GameExplained";

    private static bool CanKeepTheCatch =>
        Stats.CurrentCatchGameType == CatchGameTypes.Lake
        || (Stats.CurrentCatchGameType == CatchGameTypes.Reef && Now.HasSkill(SkillTypes.TankReef));

    private static TutorialStep? GameRules(TutorialTypes type) => type switch
    {
        ShallowRunHowTo => Rules(
            type, HelpButtonTypes.CollectGame, () => Now.HUDState == HudStates.CollectGame,
            () => Stats.XpCollectedInShallowRun > 0 || Stats.CoinsCollectedInShallowRun > 0 || Stats.CowriesCollectedInShallowRun > 0),
        CatchHowTo => Rules(type, HelpButtonTypes.CatchGame, () => Catching && CanKeepTheCatch, () => Stats.FishesCaught > 0),
        SchoolGameOrder => Rules(
            type, HelpButtonTypes.RememberOrderGame, () => Now.IsWindowOpen(SchoolGameWindowTypes.RememberOrder, topMostOnly: true),
            () => Stats.TimesSchoolGameOrderWon > 0 || Stats.TimesSchoolGameOrderLost > 0),
        SchoolGameMemory => Rules(
            type, HelpButtonTypes.MemoryGame, () => Now.IsWindowOpen(SchoolGameWindowTypes.Memory, topMostOnly: true),
            () => Stats.TimesSchoolGameMemoryWon > 0 || Stats.TimesSchoolGameMemoryLost > 0),
        SchoolGameReaction => Rules(
            type, HelpButtonTypes.ReactionGame, () => Now.IsWindowOpen(SchoolGameWindowTypes.Reaction, topMostOnly: true),
            () => Stats.TimesSchoolGameReactionWon > 0 || Stats.TimesSchoolGameReactionLost > 0),
        _ => null,
    };

    private static TutorialStep Rules(TutorialTypes type, HelpButtonTypes topic, Func<bool> isPlaying, Func<bool> knowsTheGame) =>
        new(type, textId: null, isPlaying)
        {
            SuppressCondition = knowsTheGame,
            AlwaysExecuteImmediately = true,
            ShowAction = () =>
            {
                EventManager.Instance.Invoke(EventGameExplained);
                GameExchange.ToUI.Help.OnHelpButtonClicked(topic);
            },
        };
}
