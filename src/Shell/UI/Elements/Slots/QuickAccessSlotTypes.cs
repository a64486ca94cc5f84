namespace TessmarV2.MR3.UI.Elements;

/// <summary>The places for a tank's equipment.</summary>
public enum QuickAccessSlotTypes
{
    Filter1,
    Filter2,
    Filter3,
    Background,
    Gravel,
    Light,
}
