namespace TessmarV2.MR3.DataExchange;

/// <summary>The filter of the collection list; an absent half lets everything through.</summary>
public readonly record struct NullableCreatureTypeAndCollectionFilterStateCombination(
    CreatureTypes? CreatureType,
    CollectionFilterStates? CollectionFilterState)
{
    public override string ToString() =>
        $"[NullableCreatureTypesAndCollectionFilterStatesCombination]: {CreatureType} {CollectionFilterState}";
}
