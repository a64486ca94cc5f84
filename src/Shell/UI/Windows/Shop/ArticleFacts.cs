/*
 * Fills a panel with one line per fact about an article, and rebuilds it from nothing on each call
 * of Show. Level, water and selling price frame the lines that FactsOfKind picks by the article's
 * runtime type. Capacity, Health and Amount turn numbers into localised lines, while
 * TimeLeapButton is also open to other classes of the assembly.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Texts;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The facts about an article that matter for its kind, a line each. The windows about placed equipment show them too.</summary>
public sealed class ArticleFacts : HostBehaviourExtensionBase
{
    public static ArticleFacts Create() => Well().Gap(Theme.Space.Tiny).Attach(new ArticleFacts()).Named(nameof(ArticleFacts));

    public void Show(ItemPrototypeBase article)
    {
        // Always takes the first child until none is left. The loop ends because DestroyImmediate
        // lowers ChildCount at once; a deferred destruction would leave the count as it is.
        while (Transform.ChildCount > 0)
        {
            Transform.GetChild(0).SceneObject.DestroyImmediate();
        }

        this.Holding(
        [
            DarkIcon.Fact(DarkIconTypes.Lock, Key("shopinfo.level"), Amount("general.level.amount", Number(article.Level))),
            DarkIcon.Fact(DarkIconTypes.WaterType, Key("shopinfo.water"),
                WaterTypesInfo.Create().With(info => info.SetWaterTypes(article.WaterTypes))),
            .. FactsOfKind(article),
            DarkIcon.Fact(DarkIconTypes.Money, Key("shopinfo.sellsfor"),
                MoneyElement.Create(onChip: false).With(money => money.SetMoney(article.SellFor))),
        ]);
    }

    /// <summary>
    /// The first matching type wins. A kind without facts of its own yields an empty array, so the
    /// spread in Show adds no line between water and price.
    /// </summary>
    private static Component[] FactsOfKind(ItemPrototypeBase article) => article switch
    {
        CreaturePrototypeBase creature =>
        [
            DarkIcon.Fact(DarkIconTypes.Size, Key("shopinfo.adultin"), TimeLeapButton(creature.GetAdultInSecondsTimeLeapAsText),
                Label(creature.AdultInSecondsAsText)),
            DarkIcon.Fact(DarkIconTypes.Breed, Key("shopinfo.breedsevery"), Label(creature.BreedIntervalInSecondsAsText)),
        ],
        FilterPrototypeBase filter =>
            [Capacity("window.shopinfo.filter.capacity", filter.AddedCreatureCapacity), Health(filter.HealthValue)],
        AquariumPrototypeBase tank => [Capacity("window.shopinfo.aqua.capacity", tank.BaseCreatureCapacity)],
        DecoPrototypeBase deco => [Health(deco.HealthValue)],
        LightPrototypeBase light => [Health(light.HealthValue)],
        GravelPrototypeBase gravel => [Health(gravel.HealthValue)],
        _ => [],
    };

    private static LayoutGroup Capacity(string key, int creatures) =>
        DarkIcon.Fact(DarkIconTypes.Creatures, Key("shopinfo.capacity"), Amount(key, Number(creatures)));

    /// <summary>
    /// The sign picks the colour: an effect of 5 is drawn in Theme.Good, -5 in Theme.Bad, and 0 in
    /// Theme.Foam.
    /// </summary>
    private static LayoutGroup Health(int effect) => DarkIcon.Fact(
        DarkIconTypes.Health,
        Key("shopinfo.health"),
        Amount("window.shopinfo.filter.health", Texts.Get("general.integerorlongwithsign", effect)).Ink(effect switch
        {
            > 0 => Theme.Good,
            < 0 => Theme.Bad,
            _ => Theme.Foam,
        }));

    /// <summary>
    /// Takes a function rather than a finished text, because the time depends on a factor that is
    /// known only on the click.
    /// </summary>
    internal static Button TimeLeapButton(Func<float, string> timeToGrowUp) =>
        IconButton("fast-forward", Key("timeleap.header"), 56).OnClick(() =>
    {
        // Read at each click, and used both as the factor named in the message and as the argument
        // for the time beside it.
        float factor = GameExchange.ToServices.Network.ExternalSettings.GetTimeLeapFactor();
        MessageWindow.ShowOkay(new LocalizedString("timeleap.header"),
            Texts.Get("timeleap.description", factor, timeToGrowUp(factor)));
    });

    /// <summary>
    /// The number arrives already formatted, and is put as a text into the localised text that the
    /// key names.
    /// </summary>
    private static Text Amount(string key, string number) =>
        Label(TextBindingInspector.FromLocalisationIdentifierAndStringParameter(key, number));

    private static string Number(int value) => Texts.Get("general.integerorlong", value);
}
