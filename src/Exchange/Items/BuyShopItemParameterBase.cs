namespace TessmarV2.MR3.DataExchange;

/// <summary>What the buyer of an article chose besides the article.</summary>
public class BuyShopItemParameterBase
{
    protected BuyShopItemParameterBase()
    {
    }

    public static BuyShopItemParameterBase None { get; } = new();
}
