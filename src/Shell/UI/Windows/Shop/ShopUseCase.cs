namespace TessmarV2.MR3.UI.Windows;

/// <summary>Why the shop is opened.</summary>
public enum ShopUseCase
{
    ManualOpen,
    BuyTank,
    BuyFilter,
    BuyLight,
    BuyBackground,
    BuyGravel,
    BuyDeco,
}
