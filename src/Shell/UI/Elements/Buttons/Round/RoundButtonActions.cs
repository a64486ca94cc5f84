/*
 * Chooses what a round button does when its owner has not taken over the click. Types with special
 * needs have their own arm; the rest open the window named by Needs in their table entry.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Games;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Social;
using static TessmarV2.MR3.UI.Elements.RoundButtonTypes;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The default actions of round buttons.</summary>
internal static class RoundButtonActions
{
    /// <summary>
    /// CurrentTank is read inside the lambdas, so the action uses the tank that is current when it
    /// runs. ExhibitionInCamera returns null and so has no default action.
    /// </summary>
    public static Action? For(RoundButtonTypes type) => type switch
    {
        Shop or ShopHUD => () => ShopItemList.Open(ShopUseCase.ManualOpen, GameExchange.ToLogic.CurrentTank),
        TankInfo => () => AquaInfoWindow.Open(GameExchange.ToLogic.CurrentTank),
        Doctor => () => TankCare.DoHeal(GameExchange.ToLogic.CurrentTank),
        Water => () => TankCare.DoWaterChange(GameExchange.ToLogic.CurrentTank),
        Gravel => () => GameExchange.ToLogic.RequestRecomputeGravel(new ResultCallback(onError: UIManagerMR3.ShowError)),
        RoundButtonTypes.CatchGame or CatchGameHUD => OpenCatchGame,
        RoundButtonTypes.CollectGame => OpenShallowRun,
        ReactionGame => () => SchoolGameWindowTypes.Reaction.Open(),
        MemoryGame => () => SchoolGameWindowTypes.Memory.Open(),
        RememberOrderGame => () => SchoolGameWindowTypes.RememberOrder.Open(),
        ExhibitionInCamera => null,
        TakeScreenshot => () => ShareHelper.TakeScreenshot(ScreenshotFormat.Jpg),
        _ => GameWindows.Opener(type.GetDefinition().Needs),
    };

    private static void OpenShallowRun()
    {
        // The button table shows the mark of CollectGame under the inverse of
        // BindingKeys.CollectGameClicked.
        UIManagerMR3.Instance.DataBinding.UpdateCollectGameClicked(true);
        FullscreenWindowTypes.CollectGameStart.OpenOrBringForward();
    }

    private static void OpenCatchGame()
    {
        // Reaching exactly this level is meant to be judged by HasReachedLevel; otherwise the
        // message receives the level as its argument.
        long opensAt = GameExchange.ToServices.AllowCatchGameFromLevel;
        if (UIManagerMR3.Instance.DataBinding.HasReachedLevel(opensAt))
        {
            FullscreenWindowTypes.Catch.OpenOrBringForward();
        }
        else
        {
            MessageWindow.ShowInfo("window.catch.higherlevel", opensAt);
        }
    }
}
