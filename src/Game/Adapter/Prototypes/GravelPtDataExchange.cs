using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents a gravel of the shop.</summary>
internal sealed class GravelPtDataExchange(GravelPt prototype) : GravelPrototypeBase(new Article(prototype))
{
    public override int HealthValue => prototype.HealthValue;
}
