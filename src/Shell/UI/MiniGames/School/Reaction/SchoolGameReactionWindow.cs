/*
 * Alternates between empty phases and phases that show a set of pictures, of random length on a
 * countdown clock. BeginPhase starts both kinds, and an empty itemModels marks the empty one. Step
 * ends a phase that is due, and a pair that runs out unanswered loses. OnClick, reached from the
 * button or Space, counts a hit on a pair and loses on a set without one or on an empty field.
 * When time runs out, a game with at least one hit is won and scored by its best reaction.
 */
using Tessmar.Host.Input;
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Games;

/// <summary>Sets of pictures flash up. Every set with a pair must be answered with the button, and nothing else may be.</summary>
public sealed partial class SchoolGameReactionWindow : SchoolGamesWindow
{
    private const float ButtonWidth = 620;
    private const float ButtonHeight = 190;

    /// <summary>A press this soon after a correct one is the second half of a double click. No set can have come by then.</summary>
    private const float DoubleClickSeconds = 0.3f;

    private ReactionSlot[] slots = [];
    private Button button = null!;
    private Configuration configuration = null!;
    private ReactionGameItem[] itemModels = [];
    private int equalSoFar;
    private int notEqualSoFar;
    private float? bestReactionTime;

    // Readings of the clock, which counts down.
    private float timeLastRandom;
    private float timeNextRandom;
    private float? timeOfLastHit;

    public override SchoolGameWindowTypes SchoolGameWindowType => SchoolGameWindowTypes.Reaction;

    /// <summary>
    /// Two equal pictures in the set are enough: identifiers A, B, A give 2 distinct out of 3. An
    /// empty set gives false.
    /// </summary>
    private bool ItemsAreTheSame => itemModels.DistinctBy(item => item.Identifier).Count() < itemModels.Length;

    public static SchoolGameReactionWindow Build()
    {
        var window = new SchoolGameReactionWindow { slots = [.. Enumerable.Range(0, Configuration.MostItems).Select(_ => ReactionSlot.Create())] };
        LayoutGroup field = Column(Row(window.slots).Gap(Theme.Space.Large), window.BuildButton()).Gap(2 * Theme.Space.Huge).Align(Anchor.Center);
        return SchoolGameWindowCommons.Frame(window, field).Build(window);
    }

    public override void OnUnpauseClicked()
    {
        base.OnUnpauseClicked();
        SchoolGameWindowCommons.OfferToKeyboard(button);
    }

    protected override void StartGame(int level)
    {
        configuration = Configuration.Of(level);
        StartGame(level, Configuration.AllowedOrTotalTime);
        (equalSoFar, notEqualSoFar, bestReactionTime, timeOfLastHit) = (0, 0, null, null);
        for (int i = 0; i < slots.Length; i++)
            slots[i].SceneObject.SetActive(i < configuration.ItemCount);
        HideItems();
        SetInfoText("school.game.reaction.info");
        BlockInput(false);
        SchoolGameWindowCommons.OfferToKeyboard(button);
    }

    protected override void Step()
    {
        // While the keyboard moves the selection, Space belongs to the selected control.
        if (Keyboard.WasPressed(Tessmar.Host.Input.Key.Space) && !EventSystem.Current.IsNavigating)
            OnClick();
        // The press handled above may have ended the game or begun a new phase, so both are
        // checked after it.
        if (!IsPlaying || TimeLeft > timeNextRandom)
            return;

        if (itemModels is [])
        {
            ShowItems();
            return;
        }

        if (ItemsAreTheSame)
            LoseOnShownItems(SchoolGameEventTypes.ReactionGameItemsMissed, LostReasons.Misses);
        HideItems();
    }

    protected override void OnTimeUp()
    {
        // Without a hit there is no reaction to score, so the base class handles the end.
        if (bestReactionTime is not { } reactionTime)
        {
            base.OnTimeUp();
            return;
        }

        float performance = configuration.GetPerformance(reactionTime);
        ShowWon(reactionTime, performance);
        GameExchange.ToLogic.OnReactionSchoolGameWon(Level, configuration.ItemCount, reactionTime, performance);
    }

    /// <summary>It answers when it goes down, because the time until it comes up again is no part of a reaction.</summary>
    private Button BuildButton()
    {
        Image icon = Icon("reaction", Theme.Size.LargeControl);
        Text caption = Title(Key("school.game.reaction.button")).With(text => text.Shadow = default);
        LayoutGroup face = Row(icon, caption).Align(Anchor.Center).Pad(Theme.Space.Huge, 0).Size(ButtonWidth, ButtonHeight);
        button = Pressable(Theme.Control.Primary.Round(), face, icon, caption);
        button.Pressed += OnClick;
        return button.OnClick(() =>
        {
            // A pointer press has already answered through Pressed. Without this check its release
            // would answer again, and could lose on the empty field that follows a hit.
            if (EventSystem.Current.IsNavigating)
                OnClick();
        });
    }

    private void OnClick()
    {
        // Before the first hit the difference is null, the comparison is false and the press
        // counts. After a hit at 20 on the clock, a press at 19.8 is dropped, because the field is
        // empty by then and it would lose the game.
        if (!IsPlaying || timeOfLastHit - TimeLeft < DoubleClickSeconds)
            return;

        if (itemModels is [])
        {
            ShowLost(LostReasons.Mistakes);
            return;
        }

        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.SchoolGameReactionButton);
        if (ItemsAreTheSame)
            CountHit();
        else
            LoseOnShownItems(SchoolGameEventTypes.ReactionGameClickedIncorrectly, LostReasons.Mistakes);
        HideItems();
    }

    private void CountHit()
    {
        Report(SchoolGameEventTypes.ReactionGameClickedCorrectly);
        // The fade-in is not charged: a set due at 20 and answered at 19.25 gives 0.6 seconds. An
        // answer during the fade counts as 0.
        float reaction = MathF.Max(0, timeLastRandom - TimeLeft - ReactionSlot.FadeSeconds);
        bestReactionTime = MathF.Min(reaction, bestReactionTime ?? reaction);
        timeOfLastHit = TimeLeft;
    }

    private void LoseOnShownItems(SchoolGameEventTypes gameEvent, LostReasons reason)
    {
        Report(gameEvent);
        // The callers hide the pictures right after this, and the panel waits until they have
        // faded.
        ShowLost(reason, panelDelay: ReactionSlot.FadeSeconds);
    }

    private void ShowItems()
    {
        // The two counts cover the sets shown before this one; the new set is counted below, once
        // its pictures are known.
        ReactionGameItem[] items = GameExchange.ToLogic.GetRandomReactionSchoolGameItems(
            Level, configuration.ItemCount, equalSoFar, notEqualSoFar, Configuration.AllowedOrTotalTime, TimeLeft);
        BeginPhase(items, Chance.Range(configuration.MinSecondsShown, configuration.MaxSecondsShown));
        if (ItemsAreTheSame)
            equalSoFar++;
        else
            notEqualSoFar++;
        Report(SchoolGameEventTypes.ReactionGameItemsShown);
    }

    private void HideItems() => BeginPhase([], Chance.Range(Configuration.MinSecondsHidden, configuration.MaxSecondsHidden));

    /// <summary>
    /// The old timeNextRandom is read before it is replaced, so a shown set is timed from the
    /// reading at which it was due. Slots beyond the set get null and fade out.
    /// </summary>
    private void BeginPhase(ReactionGameItem[] items, float seconds)
    {
        (itemModels, timeLastRandom, timeNextRandom) = (items, timeNextRandom, TimeLeft - seconds);
        for (int i = 0; i < slots.Length; i++)
            slots[i].Show(items.ElementAtOrDefault(i));
    }
}
