using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Converts between the values of the model and those of the exchange.</summary>
public static partial class UIExtensions
{
    /// <summary>Kinds are matched by name, except for those the player cannot act on.</summary>
    public static ResultErrorTypes ToUIResultErrorTypes(this LogicErrorType type) => type switch
    {
        LogicErrorType.NoSkillForShell => ResultErrorTypes.NoSkillForSnail,
        LogicErrorType.DefaultItemCannotBeRemoved or LogicErrorType.GiftUnknown or LogicErrorType.LoadErrorUnknown
            or LogicErrorType.LoadErrorUnknownPersistVersion or LogicErrorType.LoadErrorNoData or LogicErrorType.LoadErrorInvalidData
            or LogicErrorType.LoadErrorInvalidChecksum => ResultErrorTypes.Unknown,
        _ => Enum.TryParse(Enum.GetName(type), out ResultErrorTypes sameName) ? sameName : ResultErrorTypes.Unknown,
    };

    /// <summary>Money has one currency: the cowries if the price has any, else the coins.</summary>
    public static Money ToUIMoneyType(this Price price) => price.Cowries > 0
        ? new Money(long.CreateSaturating(price.Cowries), Currencies.Cowry)
        : new Money(long.CreateSaturating(price.Coins), Currencies.Coin);

    /// <summary>A negative amount, such as <see cref="Money.Unknown"/>, is no money.</summary>
    public static Price ToLgPriceType(this Money money)
    {
        var amount = ulong.CreateSaturating(money.Amount);
        return money.Currency == Currencies.Cowry ? new Price(0, amount) : new Price(amount, 0);
    }

    public static Reward ToUIReward(this RewardType type, int amount) => type switch
    {
        RewardType.Cowry => new Reward(new Money(amount, Currencies.Cowry)),
        RewardType.Coin => new Reward(new Money(amount, Currencies.Coin)),
        RewardType.SkillPoint => new Reward(amount, RewardTypes.SkillPoints),
        RewardType.XP => new Reward(amount, RewardTypes.XPPoints),
        _ => new Reward(Money.Zero),
    };

    public static WaterTypes ToUIWaterTypes(this WaterType water) => water switch
    {
        WaterType.Fresh => WaterTypes.Fresh,
        WaterType.Jelly => WaterTypes.Jelly,
        WaterType.Ocean => WaterTypes.Ocean,
        _ => WaterTypes.Salt,
    };

    public static WaterType ToLgWaterType(this WaterTypes water) => water switch
    {
        WaterTypes.Fresh => WaterType.Fresh,
        WaterTypes.Jelly => WaterType.Jelly,
        WaterTypes.Ocean => WaterType.Ocean,
        _ => WaterType.Salt,
    };

    /// <summary>Both sets use the same bits.</summary>
    public static WaterTypesSet ToUIWaterTypesSet(this WaterType water) => (WaterTypesSet)(water & WaterType.All);

    /// <summary>Both enums list the kinds in the same order.</summary>
    public static CreatureTypes ToUICreatureTypes(this CreatureType type) =>
        Enum.IsDefined(type) ? (CreatureTypes)type : CreatureTypes.Fish;

    public static ChoreTypes ToUIChoreTypes(this ChoreType type) => type switch
    {
        ChoreType.FeedFish => ChoreTypes.FeedFish,
        ChoreType.ChangeWater => ChoreTypes.ChangeWater,
        _ => ChoreTypes.HealFish,
    };

    public static ExchangeType ToLgExchangeType(this ExchangeDirections direction) =>
        direction == ExchangeDirections.ToCoins ? ExchangeType.ToCoins : ExchangeType.ToCowries;
}
