using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents a light of the shop.</summary>
internal sealed class LightPtDataExchange(LightPt prototype) : LightPrototypeBase(new Article(prototype))
{
    public override int HealthValue => prototype.HealthValue;
}
