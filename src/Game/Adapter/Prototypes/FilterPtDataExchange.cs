/*
 * Adds to the shared facts of Article the room for creatures and the health value that a filter
 * brings.
 */
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents a filter of the shop.</summary>
internal sealed class FilterPtDataExchange(FilterPt prototype) : FilterPrototypeBase(new Article(prototype))
{
    public override int AddedCreatureCapacity => prototype.AddedCreatueCapacity;

    public override int HealthValue => prototype.HealthValue;
}
