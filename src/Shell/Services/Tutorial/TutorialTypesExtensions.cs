/*
 * Lists the tutorial steps to treat as finished for a player of a given level, by collecting the
 * groups in KnownSteps whose starting level has been reached.
 */
using static TessmarV2.MR3.UI.TutorialThresholds;
using static TessmarV2.MR3.UI.TutorialTypes;

namespace TessmarV2.MR3.UI;

/// <summary>Catches the tutorial up with a player whose save is older than it.</summary>
public static class TutorialTypesExtensions
{
    /// <summary>
    /// From this level on every enum value is returned, including types that KnownSteps does not
    /// list.
    /// </summary>
    private const int LevelKnowsEverything = 25;

    /// <summary>How long after its time a tip is still worth showing.</summary>
    private const int LevelsOfGrace = 2;

    /// <summary>
    /// Groups are filtered one by one, so their order does not matter. Below level 1 none applies
    /// and the list is empty.
    /// </summary>
    private static readonly (int FromLevel, TutorialTypes[] Steps)[] KnownSteps =
    [
        (2, [AquariumSelectHowTo, AquaInfoScreenFirstOpen, KnockHowTo, MoveDecoHowTo, TopViewHowTo, DigUpGravelHowTo]),
        (2, [EnterEditDecoMode, TipKnockMode, TipToggleHud]),
        (1, [BuyBabies, Rebuy, EnterFeedMode, FeedHowTo, EnterEditFishMode, FishFullyGrown, EditFishPopup, DemoTanks]),
        (5, [TipCatchForMoney, TipCatchMoreOften]),
        (Outgrown(LevelTipShadows), [TipShadows]),
        (Outgrown(LevelTipRecolor), [TipRecolor]),
        (Outgrown(LevelTipTapOnFish), [TipTapOnFish]),
        (Outgrown(LevelTipBackground), [TipBackground]),
        (Outgrown(LevelTipGravel), [TipGravel]),
        (Outgrown(LevelTipCollection), [TipCollectionXBreed, TipCollectionNoXBreed]),
        (Outgrown(LevelTipZoom), [TipZoom]),
    ];

    public static List<TutorialTypes> GetFinishedTypesForLevelWhenUpdating(long level) => level >= LevelKnowsEverything
        ? [.. Enum.GetValues<TutorialTypes>()]
        : [.. KnownSteps.Where(known => level >= known.FromLevel).SelectMany(known => known.Steps)];

    /// <summary>
    /// A tip for level 10 gives 13: levels 10 to 12 can still show it, and from 13 it counts as
    /// finished.
    /// </summary>
    private static int Outgrown(int tipLevel) => tipLevel + LevelsOfGrace + 1;
}
