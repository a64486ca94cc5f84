using Marindel3.Gfx;
using Marindel3.Logic;
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;

namespace Marindel.Driver;

public sealed partial class GameDriver
{
    public void ReachCatchingLevel()
    {
        Cheats.ReachLevel((int)GameExchange.ToServices.AllowCatchGameFromLevel);
        Wait(2);
        CloseWindows();
    }

    /// <summary>Puts a grown goldfish into the current tank, without the wait.</summary>
    public void AddAdultFish()
    {
        var fish = new Creature(Manager.Instance.ItemPtLibrary.FindCreature("crea.fishGoldfish")!, isEgg: false, isAdult: true);
        fish.MoveToAquarium(Manager.Player.CurrentAquarium!, out _);
        Settle();
    }

    public CatchFishGame StartCatching(CatchGameTypes water)
    {
        Open(RoundButtonTypes.CatchGame);
        Click(water.ToString());
        return Scene.Find<CatchFishGame>() ?? Fail<CatchFishGame>("The catch game has not started.");
    }

    /// <summary>
    /// Waits for a fish to come up where no button lies over it, as a player would click it, and answers the pixel at which it is
    /// seen. A click on a fish under the way out would leave the game.
    /// </summary>
    public Vector2 WaitForSurfacedFish()
    {
        CatchFishGame game = Scene.Find<CatchFishGame>()!;
        Vector2 Seen() => game.FishAtSurface!.ViewPosition / CatchFishGameWaterSurface.Size * Screen.Size;
        Until(() => game.FishAtSurface is { } fish && fish == game.FishToSurface && fish.Transform.Position.Y > 10.1f
            && EventSystem.Current.Raycast(Seen())?.GetComponentInParent<Selectable>() is null);
        return Seen();
    }

    /// <summary>Clicks the fish that has come up, and waits for the window that shows the catch.</summary>
    public CreatureCaughtWindow CatchSurfacedFish()
    {
        Click(WaitForSurfacedFish());
        return WaitForWindow<CreatureCaughtWindow>();
    }

    /// <summary>Picks the tank's first rested fish in the run's window.</summary>
    public void ChooseRunner()
    {
        Open(RoundButtonTypes.CollectGame);
        Click(RectButtonTypes.CollectGameSelectCreature);
        Click(Find<ScrollRect>().GetComponentsInChildren<Button>().First(CanClick));
    }

    /// <summary>Always on the same course, since the pilot does not master every one.</summary>
    public RunnerGame StartRun()
    {
        ((MiniGameScenes)((DataExchangeToLogic)GameExchange.ToLogic).MiniGames!).RunnerSeed = 1;
        ChooseRunner();
        ClickKey("run.start");
        Chance.Seed(1);
        return Scene.Find<RunnerGame>() ?? Fail<RunnerGame>("The run has not started.");
    }
}
