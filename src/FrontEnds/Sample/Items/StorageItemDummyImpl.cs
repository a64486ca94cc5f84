/*
 * Wraps an item lying in the shared sample storage and moves it from there into a tank, unless one
 * of the checks refuses.
 */
using static TessmarV2.MR3.DataExchange.ResultErrorTypes;

namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample entry of the storage.</summary>
internal sealed class StorageItemDummyImpl(ItemBase item) : StorageItemBase
{
    public override ItemBase Item { get; } = item;

    /// <summary>
    /// The second draw happens only if the first fails, so about 33% are creatures, 22% decorations
    /// and 45% filters.
    /// </summary>
    public static StorageItemDummyImpl NewDummy() =>
        new(Draw.Odds(0.33f) ? new CreatureDummyImpl() : Draw.Odds(0.33f) ? new DecoDummyImpl() : new FilterDummyImpl());

    public override void RequestMove(AquariumBase target, ResultCallback? callback)
    {
        List<StorageItemBase> storage = DataExchangeToLogicDummy.Current.StorageTest;
        callback.Answer(
            CreatureCapacityReached.When(target.FullyFilled)
                ?? Unknown.When(!storage.Contains(this) || Item is not (CreatureBase or DecoBase or FilterBase))
                ?? TechnologyCapacityReached.When(Item is FilterBase && !target.HasFilterCapacity),
            () =>
            {
                // Taking the entry out makes a second request for it end in Unknown.
                storage.Remove(this);
                ((AquariumDummyImpl)target).Add(Item);
            });
    }
}
