/*
 * Starts a playable game on the sample catalogue for the rule tests that derive from it. The
 * constructor sets up texts, threading and the manager, in that order, and then has Play load a
 * new player. Reload replaces that player with one built from its own record. Player and Tank look
 * up the current game at each use, so objects fetched before a Reload belong to the old one.
 */
using Marindel3.Logic;
using TessmarV2.Localisation;
using TessmarV2.Threading;

namespace Marindel.Tests.Game.Rules;

/// <summary>A new game on the sample catalogue, with no interface and no views.</summary>
public abstract class ModelTest : WorldTest
{
    protected const float Hour = 3600;
    protected const float Day = 24 * Hour;

    protected ModelTest()
    {
        var english = new LocalisationSettings(LocalisationSettings.ShippedFolder, SystemLanguage.English, SystemLanguage.English);
        LocalisationHandler.Instance.RegisterSettings(english);
        _ = ThreadingHandler.Instance;
        new SceneObject("Manager").Add(Sample.CreateManager());
        Play(() => new Player(isDummy: false));
    }

    protected static Player Player => Manager.Player;

    protected static RectAquarium Tank => (RectAquarium)Player.Aquariums[0];

    protected SampleCatalogue Sample { get; } = new();

    protected static void AssertRefused(LogicErrorType expected, bool result, LogicError? error)
    {
        Assert.False(result);
        Assert.Equal(expected, error?.Type);
    }

    /// <summary>Captures the game, lets the test tamper with the record, and plays on from it.</summary>
    protected static void Reload(Action<PlayerPersister>? tamper = null)
    {
        var record = Player.GetPersister();
        tamper?.Invoke(record);
        // The index is read after the tampering, so a test can change it, and it reaches LoadGame
        // separately because the player is told not to set its current tank.
        Play(() => new Player(record, setCurrentAquarim: false), record.CurrentAquariumIndex);
    }

    protected static T Put<T>(T item) where T : ItemForAquarium
    {
        // An item that is refused fails the test here, with the reason as the message.
        Assert.True(Tank.TryToAddItem(item, out var error), error?.ToString());
        return item;
    }

    /// <summary>Lets time pass in one piece, as it does while the game is closed.</summary>
    protected void StayAway(float seconds)
    {
        // The clock has to move first, since each tank is then calculated up to the manager's
        // current time.
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        foreach (var tank in Player.Aquariums)
            tank.Calculate(Manager.GetCurrentTimeInTicksNeverGoBack());
    }

    protected Creature PutAdult() => Put(new Creature(Sample.Guppy, isEgg: false, isAdult: true));

    protected RectAquarium BuyTank() => (RectAquarium)Sample.FreshTank.TryToBuy(Player, out _)!;

    private static void Play(Func<Player> build, int tankIndex = 0)
    {
        Manager.Instance.LoadGame(() => (build(), tankIndex), isCloud: false);
        Assert.True(Manager.Instance.StopIntro(out _));
    }
}
