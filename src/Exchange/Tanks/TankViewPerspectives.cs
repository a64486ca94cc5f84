namespace TessmarV2.MR3.DataExchange;

/// <summary>The directions from which a tank can be watched.</summary>
public enum TankViewPerspectives
{
    Front,
    Top,
}
