/*
 * Shows the collection as a row of paired cards under two strips of filter buttons, one for the
 * kind and one for the state. SetParameters picks the filter to open with, checks the matching
 * buttons and calls Fill. Later presses go through Change, which saves the scroll position before
 * it refills. Fill is where the filter is stored, the entries are fetched and the card to start at
 * is chosen.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using static Tessmar.Kit.Ui;
using Filter = TessmarV2.MR3.DataExchange.NullableCreatureTypeAndCollectionFilterStateCombination;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The book of crosses to discover, filtered by kind and by whether they are found. It reopens on the filters it was left with.</summary>
public sealed class CollectionWindow : ShelfWindow
{
    /// <summary>
    /// Static, so it outlives the window. The default has null in both halves, which filters
    /// nothing.
    /// </summary>
    private static readonly WorldLocal<Filter> LastFilter = new(() => default);

    private SceneObject noMatches = null!;
    /// <summary>
    /// Keeps button callbacks from refilling the list before SetParameters has filled it for the
    /// first time.
    /// </summary>
    private bool isFilled;

    private static Filter CurrentFilter => LastFilter.Value;

    public static CollectionWindow Build()
    {
        var window = new CollectionWindow();
        LayoutGroup note = EmptyNote.Create("collection", Heading(Key("collection.empty")), Body(Key("collection.nomatches")));
        return FullscreenWindowCommons.Frame(FullscreenWindowTypes.Collection,
            Row(
                RectButtonGroup.Strip(RectButtonLists.CollectionCreatureTypes, window.ChooseKind),
                RectButtonGroup.Strip(RectButtonLists.CollectionStates, window.ChooseState)),
            window.Shelf(
                CollectionItem.Width, () => CardPair<CollectionCreatureBase>.Build(CollectionItem.Create), ItemLists.Collection.BindingName,
                note.AsObject(out window.noMatches)))
            .Build(window);
    }

    public override void SetParameters(object?[]? parameters)
    {
        // No filter may hide a reward that is waiting.
        bool hasReward = UIManagerMR3.Instance.DataBinding.HasUnclaimedCollections();
        // Fill stores whichever filter is used, so opening on a waiting reward also resets the
        // remembered one.
        Filter filter = hasReward ? default : CurrentFilter;
        // A half that is null may have no button, in which case nothing is checked.
        filter.CreatureType.ToRectButtonTypeCollectionFilter()?.AlterStateBindingTo(RectButtonStates.Checked);
        filter.CollectionFilterState.ToRectButtonTypeCollectionFilter()?.AlterStateBindingTo(RectButtonStates.Checked);
        Fill(filter, startsAtReward: hasReward);
        isFilled = true;
    }

    /// <summary>
    /// No button means any kind. Only this half changes: with a kind and Collected chosen,
    /// releasing the kind leaves null and Collected.
    /// </summary>
    private void ChooseKind(RectButtonTypes? button) =>
        Change(CurrentFilter with { CreatureType = button is { } chosen ? CreatureTypesExtensions.FromRectButtonType(chosen) : null });

    private void ChooseState(RectButtonTypes? button) => Change(CurrentFilter with
    {
        CollectionFilterState = button is { } chosen ? CollectionFilterStatesExtensions.FromRectButtonType(chosen) : null,
    });

    private void Change(Filter filter)
    {
        // The last test stops a press that changes nothing from saving the position and fetching
        // the list again.
        if (!isFilled || !IsTopMost || filter == CurrentFilter)
            return;

        // Must come before Fill, while the scroller still holds the entries of the old filter.
        ItemScroller.RememberPosition();
        Fill(filter, startsAtReward: false);
    }

    private void Fill(Filter filter, bool startsAtReward)
    {
        LastFilter.Value = filter;
        IReadOnlyList<CollectionCreatureBase> entries = GameExchange.ToLogic.GetCollection(filter.CreatureType, filter.CollectionFilterState);
        // The state to look for when no position is remembered: a reward to claim if one is
        // waiting or the filter is Collected, otherwise the first cross still to be bred.
        CollectionCreatureStates wanted = startsAtReward || filter.CollectionFilterState == CollectionFilterStates.Collected
            ? CollectionCreatureStates.Unlockable
            : CollectionCreatureStates.Locked;
        // A waiting reward overrules the remembered card. Otherwise that card wins, and the search
        // by state is only the fallback. If neither finds an entry, start stays null.
        CollectionCreatureBase? start = startsAtReward ? null : ItemLists.Collection.GetLeftItem(filter);
        start ??= entries.FirstOrDefault(entry => entry.State == wanted);

        // The current tank goes along as the list's parameter, which CollectionItem uses as the
        // tank to buy for.
        ItemLists.Collection.Apply(applyLeftIndex: true, entries, start, GameExchange.ToLogic.CurrentTank, filter);
        noMatches.SetActive(entries.Count == 0);
    }
}
