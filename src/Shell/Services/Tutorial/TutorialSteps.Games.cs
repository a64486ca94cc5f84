/*
 * Builds the steps that explain the mini-games. GameRules picks the condition and the help for a
 * type, and Rules turns them into a step that opens the help as its action. The tutorial asks
 * first whether the statistics show that the player knows the game, and if so finishes the step
 * without opening anything.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Games;
using static TessmarV2.MR3.UI.TutorialTypes;

namespace TessmarV2.MR3.UI;

// These steps have no text of their own: they open a mini-game's help the first time that it is played.
public static partial class TutorialSteps
{
    /// <summary>
    /// A lake catch always qualifies, a reef catch only once the TankReef skill is learned; any
    /// other catch game answers false, which holds CatchHowTo back.
    /// </summary>
    private static bool CanKeepTheCatch =>
        Stats.CurrentCatchGameType == CatchGameTypes.Lake
        || (Stats.CurrentCatchGameType == CatchGameTypes.Reef && Now.HasSkill(SkillTypes.TankReef));

    private static TutorialStep? GameRules(TutorialTypes type) => type switch
    {
        ShallowRunHowTo => Rules(
            type, () => UIManagerMR3.Instance.Hud.Overlay<CollectGame>().OnClickHelp(), () => Now.HUDState == HudStates.CollectGame,
            () => Stats.XpCollectedInShallowRun > 0 || Stats.CoinsCollectedInShallowRun > 0 || Stats.CowriesCollectedInShallowRun > 0),
        CatchHowTo => Rules(type, Help(HelpButtonTypes.CatchGame), () => Catching && CanKeepTheCatch, () => Stats.FishesCaught > 0),
        SchoolGameOrder => Rules(
            type, Help(HelpButtonTypes.RememberOrderGame), () => Now.IsWindowOpen(SchoolGameWindowTypes.RememberOrder, topMostOnly: true),
            () => Stats.TimesSchoolGameOrderWon > 0 || Stats.TimesSchoolGameOrderLost > 0),
        SchoolGameMemory => Rules(
            type, Help(HelpButtonTypes.MemoryGame), () => Now.IsWindowOpen(SchoolGameWindowTypes.Memory, topMostOnly: true),
            () => Stats.TimesSchoolGameMemoryWon > 0 || Stats.TimesSchoolGameMemoryLost > 0),
        SchoolGameReaction => Rules(
            type, Help(HelpButtonTypes.ReactionGame), () => Now.IsWindowOpen(SchoolGameWindowTypes.Reaction, topMostOnly: true),
            () => Stats.TimesSchoolGameReactionWon > 0 || Stats.TimesSchoolGameReactionLost > 0),
        _ => null,
    };

    /// <summary>A school game pauses by itself under the help.</summary>
    private static Action Help(HelpButtonTypes topic) => () => GameExchange.ToUI.Help.OnHelpButtonClicked(topic);

    /// <summary>
    /// The step skips the quiet time because the help is of use only while the game is on screen;
    /// waiting could miss that moment. It finishes when shown, so the help opens by itself once.
    /// </summary>
    private static TutorialStep Rules(TutorialTypes type, Action explain, Func<bool> isPlaying, Func<bool> knowsTheGame) =>
        new(type, textId: null, isPlaying)
        {
            SuppressCondition = knowsTheGame,
            AlwaysExecuteImmediately = true,
            ShowAction = explain,
        };
}
