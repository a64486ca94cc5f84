using Marindel3.Content.Catalogue;
using Marindel3.Logic;
using TessmarV2.Localisation;
using TessmarV2.MR3.DataExchange;

namespace Marindel.Driver.Balance;

/// <summary>A new game with neither views nor interface, in which every request takes as long as the clicks for it would.</summary>
public sealed class BareGame
{
    /// <summary>Short enough for the rules to see a player who is watching, and so to let creatures grow faster.</summary>
    private const float SecondsPerAction = 2;

    private readonly ManualClock clock;

    public BareGame(ManualClock clock)
    {
        this.clock = clock;

        // A step simulates one tank, so a frame needs a step for each.
        Time.MaximumDeltaTime = SecondsPerAction;
        Time.FixedDeltaTime = SecondsPerAction / Player.MaxAquariumLimit;

        var english = new LocalisationSettings(LocalisationSettings.ShippedFolder, SystemLanguage.English, SystemLanguage.English);
        LocalisationHandler.Instance.RegisterSettings(english);
        var scene = new SceneObject("Game");
        scene.Add(GameCatalogue.Current.CreateManager());
        Logic = scene.AddComponent<DataExchangeToLogic>();
        if (!Ask(Logic.RequestLoadGame) || !Ask(Logic.RequestIntroEnd))
            throw new InvalidOperationException("A new game could not be started.");
    }

    public DataExchangeToLogicBase Logic { get; }

    public DateTime Now => clock.GetUtcNow().UtcDateTime;

    // The figures that the HUD would be told.
    public int Level => Manager.Player.Level;
    public long Coins => (long)Manager.Player.BankAccount.Balance.Coins;
    public long Cowries => (long)Manager.Player.BankAccount.Balance.Cowries;

    public List<AquariumBase> Tanks => [.. Logic.GetAllTanks(GetAllTanksUseCases.FullListNeeded, null, null)];

    /// <summary>Makes a request, and tells whether it was granted.</summary>
    public bool Ask(Action<ResultCallback> request)
    {
        bool granted = false;
        request(new ResultCallback(() => granted = true));
        Linger();
        return granted;
    }

    /// <summary>Makes a request for a value; none when it is refused.</summary>
    public T? Get<T>(Action<ResultCallback<T>> request) where T : class?
    {
        T? answer = null;
        request(new ResultCallback<T>(value => answer = value));
        Linger();
        return answer;
    }

    /// <summary>Lets the time of one action go by.</summary>
    public void Linger() => Pass(TimeSpan.FromSeconds(SecondsPerAction));

    public void Pass(TimeSpan time)
    {
        clock.Advance(time);
        World.Current.Step();
    }
}
