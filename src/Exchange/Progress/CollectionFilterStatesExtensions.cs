/*
 * Ties each collection filter to its button and caption through one table, so the translations in
 * either direction draw on the same entries.
 */
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Texts;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The buttons and captions of the collection's found-or-not filter.</summary>
public static class CollectionFilterStatesExtensions
{
    private static readonly FilterTable<CollectionFilterStates> Filters = new(
        "collectionfilter.none.text",
        new(CollectionFilterStates.Open, "collectionfilter.open.text", RectButtonTypes.OpenFilterCollection),
        new(CollectionFilterStates.Collected, "collectionfilter.collected.text", RectButtonTypes.CollectedFilterCollection));

    /// <summary>
    /// An answer of null means that no filter was matched.
    /// </summary>
    public static CollectionFilterStates? FromRectButtonType(RectButtonTypes button) => Filters.ValueOf(button);

    public static RectButtonTypes? ToRectButtonTypeCollectionFilter(this CollectionFilterStates? state) => Filters.Find(state)?.Button;

    public static TextBindingInspector ToTextFilter(this CollectionFilterStates? state) => Filters.Caption(state);

    /// <summary>
    /// Found entries count as collected even before their reward is claimed: Unlockable and
    /// Unlocked give Collected, while Locked and any unlisted value give Open.
    /// </summary>
    public static CollectionFilterStates AsFilterState(this CollectionCreatureStates state) =>
        state is CollectionCreatureStates.Unlockable or CollectionCreatureStates.Unlocked
            ? CollectionFilterStates.Collected
            : CollectionFilterStates.Open;
}
