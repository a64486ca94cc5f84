/*
 * Deals six pairs and follows a move from click to verdict. The first card of a move waits in
 * firstOfMove; the second sends both to OnPairFound or OnWrongPair. A wrong pair stays up until a
 * second has passed or a card with another picture is clicked, and lastWrongPair keeps it a little
 * longer so that its pictures cannot be clicked while they turn back. The last pair found leads to
 * Win, too many mistakes to ShowLost. ContinueAt turns the old cards down before StartGame deals
 * the next level.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Games;

/// <summary>Six pairs lie face down. A mistake is turning a card in vain that has been seen before.</summary>
public sealed partial class SchoolGameMemoryWindow : SchoolGamesWindow
{
    private const float CardSize = 272;
    private const float DelayInSecondsHideWrongCard = 1;
    private const float DelayInSecondsCannotClickSameCardsWhenHidingWrongCards = 0.3f;
    private const float DelayInSecondsAfterForcedHide = 0.5f;

    /// <summary>
    /// Holds the cards that have been in a wrong pair since the deal. The set compares by
    /// reference, so the two cards of a pair count apart.
    /// </summary>
    private readonly HashSet<MemoryGameCardModel> cardsRevealed = [];
    private MemoryGameCard[] cardsInUI = [];
    private Configuration configuration = null!;
    private MemoryGameCardModel? firstOfMove;
    private WrongPair? lastWrongPair;
    private int pairsToBeFound;

    public override SchoolGameWindowTypes SchoolGameWindowType => SchoolGameWindowTypes.Memory;

    public int Mistakes { get; private set; }

    public static SchoolGameMemoryWindow Build()
    {
        var window = new SchoolGameMemoryWindow();
        window.cardsInUI = [.. Enumerable.Range(0, 2 * Configuration.PairCount).Select(_ => MemoryGameCard.Create(CardSize, window.OnCardClick))];
        return SchoolGameWindowCommons.Frame(window, Grid(Configuration.Width, window.cardsInUI).Gap(Theme.Space.Medium).Align(Anchor.Center))
            .Build(window);
    }

    protected override void StartGame(int level)
    {
        configuration = new Configuration(level);
        StartGame(level, configuration.AllowedOrTotalTime);
        (pairsToBeFound, Mistakes, firstOfMove, lastWrongPair) = (Configuration.PairCount, 0, null, null);
        cardsRevealed.Clear();
        foreach (var (card, dealt) in cardsInUI.Zip(GameExchange.ToLogic.GetRandomMemorySchoolGameCards(level, Configuration.PairCount)))
            card.SetModel(new MemoryGameCardModel(dealt.Identifier, dealt.TheSprite));
        SetInfoText("school.game.memory.info");
        BlockInput(false);
    }

    /// <summary>The new pictures are dealt only when the old ones lie face down.</summary>
    protected override void ContinueAt(int level)
    {
        // Found cards must go down too, which Hide would refuse. The model is null until the first
        // deal.
        foreach (MemoryGameCard card in cardsInUI)
            card.Model?.ForceHide();
        After(DelayInSecondsAfterForcedHide, () => StartGame(level));
    }

    private void OnCardClick(MemoryGameCardModel card)
    {
        if (!IsPlaying || card.IsSame(lastWrongPair?.First) || card.IsSame(lastWrongPair?.Second))
            return;

        // Hiding comes before Reveal, so a click on a card that cannot be turned still clears the
        // wrong pair.
        if (lastWrongPair is not null)
            Hide(lastWrongPair);
        // A second click on the first card of a move ends here because it is already revealed, so
        // a card cannot be paired with itself.
        if (!card.Reveal())
            return;

        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.SchoolGameMemoryCard);
        if (firstOfMove is not { } first)
        {
            firstOfMove = card;
            return;
        }

        firstOfMove = null;
        if (first.IsSame(card))
            OnPairFound(first, card);
        else
            OnWrongPair(new WrongPair(first, card));
    }

    private void OnPairFound(MemoryGameCardModel first, MemoryGameCardModel second)
    {
        first.Found();
        second.Found();
        if (--pairsToBeFound == 0)
            Win();
        Report(SchoolGameEventTypes.MemoryGameSameCardsTurned);
    }

    private void OnWrongPair(WrongPair pair)
    {
        lastWrongPair = pair;
        After(DelayInSecondsHideWrongCard, () => Hide(pair));
        Report(SchoolGameEventTypes.MemoryGameDifferentCardsTurned);
        // Add returns false for a card from an earlier wrong pair, so one move costs 0, 1 or 2
        // mistakes. A with B costs nothing at first; A with C later costs 1.
        Mistakes += (cardsRevealed.Add(pair.First) ? 0 : 1) + (cardsRevealed.Add(pair.Second) ? 0 : 1);
        if (Mistakes > configuration.AllowedMistakes)
            ShowLost(LostReasons.Mistakes);
    }

    /// <summary>By the timer or by the next click, whichever comes first.</summary>
    private void Hide(WrongPair pair)
    {
        // The click and the timer can both arrive for one pair; the second finds it hidden and
        // leaves.
        if (pair.IsHidden)
            return;

        pair.Hide();
        After(DelayInSecondsCannotClickSameCardsWhenHidingWrongCards, () =>
        {
            // Another wrong pair may have been turned within the 0.3 seconds, and its lock must
            // stay.
            if (lastWrongPair == pair)
                lastWrongPair = null;
        });
    }

    private void Win()
    {
        float timeNeeded = configuration.AllowedOrTotalTime - TimeLeft;
        float performance = configuration.GetPerformance(timeNeeded, Mistakes);
        ShowWon(timeNeeded, performance);
        GameExchange.ToLogic.OnMemorySchoolGameWon(Level, Configuration.PairCount, Mistakes, timeNeeded, performance);
    }

    private sealed class WrongPair(MemoryGameCardModel first, MemoryGameCardModel second)
    {
        public MemoryGameCardModel First => first;

        public MemoryGameCardModel Second => second;

        public bool IsHidden { get; private set; }

        public void Hide()
        {
            IsHidden = true;
            first.Hide();
            second.Hide();
        }
    }
}
