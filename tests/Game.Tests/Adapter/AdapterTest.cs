using Marindel3.Logic;
using TessmarV2.Localisation;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace Marindel.Tests.Game.Adapter;

/// <summary>A new game with no window and no views, played through the adapter.</summary>
public abstract class AdapterTest : WorldTest
{
    /// <summary>With no services a save draws a new support id each time, which would make any two differ.</summary>
    private readonly PersistentServicesData fixedServices = new();

    protected AdapterTest() => StartGame();

    protected DataExchangeToLogic Logic { get; private set; } = null!;

    protected AquariumBase Tank => Logic.CurrentTank!;

    protected List<AquariumBase> Tanks => [.. Logic.GetAllTanks(GetAllTanksUseCases.FullListNeeded, null, null)];

    protected static Player Player => Manager.Player;

    protected static Price Balance => Player.BankAccount.Balance;

    /// <summary>Makes a request and waits for its one answer: none for success, else the kind of error.</summary>
    protected ResultErrorTypes? Ask(Action<ResultCallback> request)
    {
        List<ResultErrorTypes?> answers = [];
        request(new ResultCallback(() => answers.Add(null), (_, kind) => answers.Add(kind)));
        Until(() => answers.Count > 0, maxFrames: 600);
        return Assert.Single(answers);
    }

    protected void Do(Action<ResultCallback> request) => Assert.Null(Ask(request));

    protected T Get<T>(Action<ResultCallback<T>> request)
    {
        T result = default!;
        Do(callback => request(Valued<T>(callback, value => result = value)));
        return result;
    }

    protected static ResultCallback<T> Valued<T>(ResultCallback callback, Action<T>? receive = null) => new(
        value =>
        {
            receive?.Invoke(value);
            callback.OnSuccess!();
        },
        callback.OnError);

    /// <summary>Asserts the kind of a refusal, and that the saved game would be the same as before it.</summary>
    protected void Refused(ResultErrorTypes expected, Action<ResultCallback> request) => Assert.Equal(expected, AskAndCheck(request));

    protected ResultErrorTypes? AskAndCheck(Action<ResultCallback> request)
    {
        string before = SavedState(), after = "";
        var answer = Ask(callback =>
        {
            request(callback);
            after = SavedState();
        });
        if (answer is not null)
            Assert.Equal(before, after);
        return answer;
    }

    protected List<ItemPrototypeBase> Shop(ItemTypes kind, WaterTypes water = WaterTypes.Fresh) => [.. Logic.GetShopItems(kind, water)];

    protected ItemPrototypeBase Cheapest(ItemTypes kind, WaterTypes water = WaterTypes.Fresh) =>
        Shop(kind, water).MinBy(article => (article.Level, article.BuyFor.Currency, article.BuyFor.Amount))!;

    protected Action<ResultCallback> Buying(ItemPrototypeBase? article, AquariumBase? tank = null, bool onlyCheck = false) =>
        callback => Logic.RequestBuyShopItem(article, null, tank ?? Tank, Valued<ItemBase?>(callback), onlyCheck);

    protected Action<ResultCallback> Storing(ItemBase? item) =>
        callback => Logic.RequestPutIntoStorage(item, Valued<StorageItemBase?>(callback), false);

    protected T Buy<T>(ItemPrototypeBase article, BuyShopItemParameterBase? parameter = null) where T : ItemBase =>
        Assert.IsAssignableFrom<T>(Get<ItemBase?>(callback => Logic.RequestBuyShopItem(article, parameter, Tank, callback, false)));

    protected CreatureBase BuyFish() => Buy<CreatureBase>(Cheapest(ItemTypes.Creature));

    protected AquariumBase BuyTank() => Buy<AquariumBase>(Cheapest(ItemTypes.Tank));

    protected void Learn(SkillTypes skill) => Do(callback => Logic.RequestGetSkill(Logic.GetSkill(skill)!, callback));

    /// <summary>Skips the hours of play that it takes to afford most things.</summary>
    protected static void Prosper(int level = 40)
    {
        Player.AddXP(ConstantsLogic.GetXPForLevel(level), false);
        Player.BankAccount.ReceiveMoney(new Price(100_000, 10_000), false);
    }

    /// <summary>Lets time pass at a stroke, then runs until every tank has caught up and been counted again.</summary>
    protected void Away(TimeSpan time)
    {
        Clock.Advance(time);
        Seconds(5.1f);
    }

    /// <summary>Saves, quits and loads, and asserts that the game is the one that was saved.</summary>
    protected void AssertSurvivesRestart()
    {
        Logic.RequestSaveToDevice();
        var saved = SavedState();
        Restart();
        Assert.Equal(saved, StartGame());
    }

    protected string SavedState()
    {
        // A save holds the latest time that anybody has read.
        Manager.GetCurrentTimeInTicksNeverGoBack();
        var record = Player.GetPersister();
        record.ServicesData = fixedServices;
        return string.Join('\n', OwnTypeCarrier.WriteToMemory(record, PersistencePurpose.LocalDisk)
            .Select(value => value is Array list ? string.Join(',', list.Cast<object>()) : value));
    }

    /// <returns>The state as it was loaded, before any time has passed.</returns>
    private string StartGame()
    {
        var english = new LocalisationSettings(LocalisationSettings.ShippedFolder, SystemLanguage.English, SystemLanguage.English);
        LocalisationHandler.Instance.RegisterSettings(english);
        var scene = new SceneObject("Game");
        scene.Add(TestSpecies.CreateManager());
        Logic = scene.AddComponent<DataExchangeToLogic>();

        var loaded = "";
        Do(callback =>
        {
            Logic.RequestLoadGame(callback);
            loaded = SavedState();
        });
        Do(Logic.RequestIntroEnd);
        return loaded;
    }
}
