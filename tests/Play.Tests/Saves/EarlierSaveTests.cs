/*
 * Copies a save fixture into the data folder, starts the game on it and compares the loaded player
 * with literal values: level, balance, tanks, creature names and stored decorations.
 */
using Marindel.App;
using Marindel.Driver;
using Marindel3.Logic;
using Tessmar.Host.Storage;
using TessmarV2.MR3.DataExchange;

namespace Marindel.Tests.Play.Saves;

/// <summary>The fixtures are saves that players have. Never write one anew: when the format changes, add another.</summary>
public sealed class EarlierSaveTests : WorldTest
{
    [Fact]
    public void ASaveOfTheFirstReleaseLoadsWithAllItHeld()
    {
        string fixture = Path.Combine(AppContext.BaseDirectory, "Saves", "Fixtures", "first-release.savegame");
        // Has to happen before the driver starts, as the values asserted below come from this
        // copy.
        File.Copy(fixture, Path.Combine(UserFolders.Current.Data, "savegame"));

        Wiring.RegisterContent();
        var game = new GameDriver(Clock) { AfterFrame = ThrowIfAnyError }.Start();

        Player player = Manager.Player;
        Assert.Equal(60, Player.GetLevelForXP(player.XP));
        Assert.Equal(new Price(12345, 67), player.BankAccount.Balance);
        Assert.Equal(
            [("Brook", 3), ("My Reef", 0), ("Reef", 3), ("Glow", 1), ("Deep", 1)],
            player.Aquariums.Select(tank => (tank.GivenName, tank.Creatures.Count)));
        Assert.Equal(["Ada", "Zoë", "Mix"], player.Aquariums[0].Creatures.Select(creature => creature.GivenName));
        Assert.Single(GameExchange.ToLogic.GetStorage(ItemTypes.Deco, null));
        // Two more seconds of play give errors that arise only in later frames the chance to reach
        // ThrowIfAnyError.
        game.Wait(2);
    }
}
