using Tessmar.Host.Rendering;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The random values and running numbers that sample records are made of.</summary>
internal static class Draw
{
    private static readonly WorldLocal<Dictionary<string, int>> Counters = new(() => []);

    /// <summary>Both ends are included.</summary>
    public static int Between(int min, int max) => Chance.Range(min, max + 1);

    public static bool Odds(float share) => Chance.Value < share;

    public static T OneOf<T>(params T[] choices) => Chance.Pick(choices);

    /// <summary>1 on the first call with that name, then 2, and so on.</summary>
    public static int Next(string counter) => Counters.Value[counter] = Counters.Value.GetValueOrDefault(counter) + 1;

    public static List<T> Many<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];

    /// <summary>The top is excluded.</summary>
    public static Money GetRandomMoney(int min = 1, int max = 9999) => new(Chance.Range(min, max), OneOf(Currencies.Coin, Currencies.Cowry));

    public static WaterTypes GetRandomWaterType() => OneOf(Enum.GetValues<WaterTypes>());

    public static WaterTypesSet GetRandomWaterTypes() => Enum.GetValues<WaterTypes>()
        .Where(_ => Odds(0.5f)).DefaultIfEmpty(WaterTypes.Salt).Aggregate(default(WaterTypesSet), (set, water) => set | water.AsSet());

    public static Sprite GetRandomIcon() => new(OneOf(Texture2D.Black, Texture2D.White));

    /// <summary>One of the numbered sample texts, such as "test.skilldummyimpl.name1".</summary>
    public static LocalizedString Text(string record, string field, int choices) => new($"test.{record}dummyimpl.{field}{Between(1, choices)}");

    public static Reward RandomReward() =>
        Odds(0.33f) ? new Reward(GetRandomMoney())
        : Odds(0.33f) ? new Reward(Between(1, 4), OneOf(RewardTypes.SkillPoints, RewardTypes.XPPoints))
        : new Reward(new CreaturePrototypeDummyImpl());
}
