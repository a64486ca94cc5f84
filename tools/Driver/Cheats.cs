using Marindel3.Logic;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;

namespace Marindel.Driver;

/// <summary>Puts the player where hours of play would, so that a script can begin there.</summary>
public static class Cheats
{
    public static void SetMoney(ulong coins, ulong cowries)
    {
        BankAccount account = Manager.Player.BankAccount;
        account.PayMoney(account.Balance);
        account.ReceiveMoney(new Price(coins, cowries), playSound: false);
    }

    /// <summary>Earns the experience for a level. Its celebration opens as usual; today's bonus, which would come at any moment, does not.</summary>
    public static void ReachLevel(int level)
    {
        Manager.Clock.TakeDailyBonus(Manager.Tick2Day(Time.UtcNow.Ticks));
        Manager.Instance.StopBonusWindow();

        long needed = Manager.Player.XP;
        while (Player.GetLevelForXP(needed) < level)
            needed += 1 + needed / 100;
        Manager.Player.AddXP((int)(needed - Manager.Player.XP), playSound: false);
    }

    public static void AddSkillPoints(int points) => Manager.Player.AddSkillPoints(points);

    public static void Learn(SkillTypes type)
    {
        const int PlentyOfPoints = 20;
        AddSkillPoints(PlentyOfPoints);
        GameExchange.ToLogic.RequestGetSkill(GameExchange.ToLogic.GetSkill(type)!, new ResultCallback(onError: UIManagerMR3.ShowError));
    }

    /// <summary>A level, plenty of money, and the celebration out of the way.</summary>
    public static void Prosper(GameDriver game, int level)
    {
        ReachLevel(level);
        game.Wait(3);
        game.CloseWindows();

        // The tip about backups waits until no window is open.
        game.Wait(5);
        game.CloseWindows();
        SetMoney(coins: 25_000, cowries: 400);
        game.Frames(2);
    }

    /// <summary>Buys the shop's first few articles of a kind for the current tank.</summary>
    public static List<ItemBase> Buy(GameDriver game, ItemTypes kind, int count)
    {
        List<ItemBase> bought = [];
        foreach (ItemPrototypeBase article in GameExchange.ToLogic.GetShopItems(kind, game.Tank.WaterType).Take(count).ToList())
        {
            GameExchange.ToLogic.RequestBuyShopItem(
                article, BuyShopItemParameterBase.None, game.Tank, new ResultCallback<ItemBase?>(item => bought.Add(item!), Refused),
                    false);
        }

        game.Settle();
        return bought;
    }

    public static void Store(GameDriver game, IEnumerable<ItemBase> items)
    {
        foreach (ItemBase item in items)
            GameExchange.ToLogic.RequestPutIntoStorage(
                item, new ResultCallback<StorageItemBase?>(onError: Refused), onlyInvokeCallback: false);
        game.Settle();
    }

    public static BackgroundPrototypeBase TwoColorBackground(GameDriver game) =>
        GameExchange.ToLogic.GetShopItems(ItemTypes.Background, game.Tank.WaterType).OfType<BackgroundPrototypeBase>()
            .First(background => background.CustomizationType == BackgroundCustomizationTypes.TwoColors);

    private static void Refused(string message, ResultErrorTypes error) => Log.Error($"A cheat was refused: {error}, {message}");
}
