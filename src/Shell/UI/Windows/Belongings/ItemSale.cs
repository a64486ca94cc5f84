using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Sells something that the player owns, after the question unless that is switched off.</summary>
public static class ItemSale
{
    public static void Offer(ItemBase item, ToggleTypes question, Action? onSold = null)
    {
        // The next item takes the place of a sold one at once, and must not fall to the second half of a double click.
        if (!DoubleClick.Accept())
            return;

        void Sell() => Request(item, onSold);

        if (!question.GetBoundValue())
            Sell();
        else if (item.IsGift)
            MessageWindow.Open(MessageWindow.GetParameterConfirmSellGift(Sell, question));
        else if (item is AquariumBase)
            MessageWindow.Open(MessageWindow.GetParameterConfirm(item.SellFor, Sell, null, "wholetank.sell.confirm"));
        else
            MessageWindow.Open(MessageWindow.GetParameterConfirmSell(item.SellFor, Sell, question));
    }

    private static void Request(ItemBase item, Action? onSold)
    {
        ItemPrototypeBase prototype = item.ItemPrototype;
        void OnSold()
        {
            AnalyticsHelper.LogItemSold(prototype, fromStorage: false);
            onSold?.Invoke();
            GameExchange.ToLogic.CurrentTank?.SelfBinding.InvokeOnChange();
        }

        GameExchange.ToLogic.RequestSellItem(item, new ResultCallback(OnSold, UIManagerMR3.ShowError));
    }
}
