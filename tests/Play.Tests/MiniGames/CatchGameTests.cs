/*
 * Plays the catching game with clicks, drags and two fingers, and checks the price, the number of
 * fish and the state of the tank afterwards. The constructor brings the player to the level that
 * catching needs; a test then starts a lake or reef and waits for a fish to surface.
 * CatchSurfacedFish leads to the window for the caught fish, where Keep puts it into a tank and
 * Back releases it.
 */
using Marindel.Driver;
using Marindel3.Gfx;
using Marindel3.Logic;
using Tessmar.Host.Input;
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Windows;

namespace Marindel.Tests.Play.MiniGames;

public sealed class CatchGameTests : PlayTest
{
    public CatchGameTests() => Game.ReachCatchingLevel();

    private static long FishesCaught => (long)Manager.Player.Progress[Counter.FishesCaught];

    [Fact]
    public void The_first_fish_kept_is_free_and_the_next_is_paid_once()
    {
        Cheats.SetMoney(5000, 50);
        CatchFishGame lake = Game.StartCatching(CatchGameTypes.Lake);
        int before = Game.Tank.Creatures.Count;

        Game.CatchSurfacedFish();
        Assert.True(Game.SeesKey("window.creaturecaught.freecatch"));
        Keep();
        Assert.Equal(new Price(5000, 50), Manager.Player.BankAccount.Balance);

        Game.CatchSurfacedFish();
        FishGfxGame second = lake.FishAtSurface!;
        Price price = second.Prototype.GetPriceToCatch();

        // However long the player thinks about it, it is this fish that goes.
        Game.Wait(25);
        Keep();
        Assert.True(second.IsDestroyed);
        // Without this a free second fish would pass the balance check below and prove nothing
        // about paying.
        Assert.NotEqual(Price.Zero, price);
        Assert.Equal(new Price(5000 - price.Coins, 50 - price.Cowries), Manager.Player.BankAccount.Balance);
        Assert.Equal((before + 2, 2, 12), (Game.Tank.Creatures.Count, FishesCaught, lake.Fishes.Count));

        Game.Back();
        Assert.True(Game.Sees($"{before + 2} / "));
    }

    [Fact]
    public void A_released_fish_flees_and_leaving_brings_back_the_tank_as_it_was()
    {
        (Color, bool, int) before = (Atmosphere.AmbientLight, Atmosphere.Fog, Game.Tank.Creatures.Count);
        CatchFishGame lake = Game.StartCatching(CatchGameTypes.Lake);
        Assert.Null(Manager.GetCurrentAquariumGfx());

        Game.CatchSurfacedFish();
        FishGfxGame fish = lake.FishAtSurface!;
        // A second attempt on the fish that is already caught must not raise the counter again.
        lake.TryToCatchAtPosition(fish.ViewPosition);
        Assert.Equal(1, FishesCaught);

        Game.Back();
        Assert.Null(Game.TopWindow);
        Assert.False(fish.IsCaught);
        // Chance may pick the released fish to surface again at once, so either state is accepted.
        Assert.True(fish.IsFleeing || lake.FishToSurface == fish);

        Game.Back();
        Assert.IsType<CatchWindow>(Game.TopWindow);
        Game.CloseWindows();
        Assert.True(lake.IsDestroyed);
        Assert.NotNull(Manager.GetCurrentAquariumGfx());
        Assert.Equal(HudVisibilities.AllVisible, Game.Readings.HudVisibility);
        // Light, fog and the number of creatures are compared together, as the lake may change the
        // first two and a released fish must not add to the third.
        Assert.Equal(before, (Atmosphere.AmbientLight, Atmosphere.Fog, Game.Tank.Creatures.Count));
    }

    [Fact]
    public void A_missed_click_scares_nothing_and_a_drag_catches_nothing()
    {
        CatchFishGame lake = Game.StartCatching(CatchGameTypes.Lake);
        Vector2 fish = Game.WaitForSurfacedFish();
        // Half a screen width from the fish, wrapped to stay on the screen: with a width of 1280
        // and the fish at 1000, 1640 becomes 360.
        var faraway = new Vector2((fish.X + Screen.Width / 2f) % Screen.Width, Screen.Height / 2f);
        Game.Input.Drag(faraway, faraway + new Vector2(0, 60), frames: 4);
        Assert.NotNull(lake.FishToSurface);

        // This drag ends on the fish, unlike the short one before, so it scares the fish away
        // without catching it.
        Game.Input.Drag(faraway, fish, frames: 30);
        Assert.Null(lake.FishToSurface);
        Assert.Equal(0, FishesCaught);
    }

    [Theory]
    [InlineData(14, 4, true)]
    [InlineData(5, 4, false)]
    public void Two_fingers_catch_by_closing_over_the_fish(float startGap, float endGap, bool catches)
    {
        Game.StartCatching(CatchGameTypes.Lake);
        Vector2 fish = Game.WaitForSurfacedFish();
        // Half a unit of the water's height in pixels, so the gaps are distances between the
        // fingers in those units: 14 puts each finger seven units from the fish. Starting from the
        // vector keeps the division in floating point.
        Vector2 half = Vector2.UnitX * Screen.Height / CatchFishGameWaterSurface.Height / 2;
        InputQueue.Post(new InputEvent.PointerDown(0, fish - half * startGap));
        InputQueue.Post(new InputEvent.PointerDown(1, fish + half * startGap));
        // The fingers must be seen at their starting gap first; otherwise the moves could fall
        // into the same frame and no closing would be noticed.
        Game.Frames(2);
        InputQueue.Post(new InputEvent.PointerMove(0, fish - half * endGap));
        InputQueue.Post(new InputEvent.PointerMove(1, fish + half * endGap));
        Game.Settle();
        Assert.Equal(catches, Game.TopWindow is CreatureCaughtWindow);
    }

    [Fact]
    public void The_reef_is_empty_without_the_skill_and_survives_a_resize()
    {
        CatchFishGame reef = Game.StartCatching(CatchGameTypes.Reef);
        Screen.Resize(2100, 900, 1);
        Game.ClickAt(0.99f, 0.5f);
        Assert.Empty(reef.Fishes);
        Assert.Equal(Screen.Aspect, reef.GameCamera.MyCamera.Aspect);
    }

    /// <summary>
    /// Needs the window of a caught fish to be open and leaves no window behind. Two clicks within
    /// one frame hit the first tank button that can be clicked, which must still place and charge
    /// the fish once.
    /// </summary>
    private void Keep()
    {
        Game.ClickKey("window.creaturecaught.keep");
        Game.ClickWithinOneFrame(Game.Find<ScrollRect>().GetComponentsInChildren<Button>().First(Game.CanClick), times: 2);
        Game.Wait(2);
        Assert.Null(Game.TopWindow);
    }
}
