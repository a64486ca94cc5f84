/*
 * Tells the logic what happens on the screen, such as clicks, windows and ads opening or closing,
 * and hands images back to the UI. The notifications return nothing and take no callback.
 */
using Tessmar.Host.Rendering;
using TessmarV2.Social;

namespace TessmarV2.MR3.DataExchange;

public abstract partial class DataExchangeToLogicBase
{
    public abstract void OnUIButtonClicked(UIButtonTypes buttonType);
    public abstract void OnWindowOpens(WindowTypes windowType);
    public abstract void OnWindowCloses(WindowTypes windowType);
    public abstract void OnHudStateChanged(HudStates state);
    public abstract void OnAdOpened(AdTypes adType);
    public abstract void OnAdClosed(AdTypes adType);

    /// <summary>A window covers the tank, which need not be drawn until further notice.</summary>
    public abstract void OnUIFullyHidesView();
    /// <summary>
    /// Ends the state that OnUIFullyHidesView began; without this call the tank could stay undrawn.
    /// </summary>
    public abstract void OnUINotFullyHidesView();

    public abstract void RequestTakeScreenshot(ScreenshotFormat format, ResultCallback<byte[]>? callback);
    public abstract Sprite? GetSprite(SpriteTypes spriteType);
}
