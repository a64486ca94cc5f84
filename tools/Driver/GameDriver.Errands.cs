using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;

namespace Marindel.Driver;

// Short sequences that many scripts begin with.
public sealed partial class GameDriver
{
    /// <summary>Buys the first article on offer under one of the shop's filters, and returns to the tank.</summary>
    public void Buy(RectButtonTypes shopFilter)
    {
        Click(RoundButtonTypes.ShopHUD);
        Click(shopFilter);
        Click(Find<ShopItem>(card => !card.ItemModel!.IsLocked));
        if (PopupWindowTypes.BabyOrAdultSelection.IsTopMost())
            Click(Find<MoneyElement>());
        while (TopWindow is MessageWindow)
            Confirm();
        Wait(2);
        CloseWindows();
    }

    /// <summary>Goes into the decorating mode and clicks along the floor until a decoration is selected.</summary>
    /// <param name="grip">The share of the screen at which it was hit.</param>
    public void SelectDecoration(out Vector2 grip)
    {
        if (Readings.HudMode != HUDModes.EditDeco)
            Click(RectButtonTypes.EditDeco);
        GameExchange.ToLogic.RequestResetDecorationCurrentlyEdited();
        for (int step = 0; step < 60; step++)
        {
            grip = new Vector2(0.5f + step % 20 / 2 * (step % 2 == 0 ? 0.04f : -0.04f), 0.2f + step / 20 * 0.08f);
            ClickAt(grip.X, grip.Y);
            if (Readings.GetSelectedDeco() is not null)
                return;
        }

        grip = Fail<Vector2>("No decoration could be selected.");
    }
}
