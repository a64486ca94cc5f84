using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents a tank of the shop.</summary>
internal sealed class AquariumPtDataExchange(AquariumPt prototype) : AquariumPrototypeBase(new Article(prototype))
{
    public override int BaseCreatureCapacity => prototype.BaseCreatureCapacity;
}
