/*
 * Displays a creature's condition as gauges and short texts. Create builds two alternative
 * columns, one for a hatched creature and one for an egg, above a selling price that both share.
 * Show remembers the creature, picks the column and fills in the values. It has to be called again
 * after a change, as nothing here updates by itself; the time-leap buttons alone read the
 * remembered creature later on.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>A creature's growth, food and health, when it can breed, and its worth. An egg has only its time to hatch.</summary>
public sealed class CreatureFacts : Component
{
    private const float BarWidth = 400;
    /// <summary>
    /// A minimum for the whole well, so it does not shrink when the egg's fewer facts are shown.
    /// </summary>
    private const float Height = 436;
    /// <summary>
    /// ColorOf compares with "less than", so a share of 0.25 already gets the middle colour and 0.6
    /// the good one; 0.24 is still bad.
    /// </summary>
    private const float LowShare = 0.25f;
    private const float FairShare = 0.6f;

    private Gauge size = null!;
    private Gauge food = null!;
    private Gauge health = null!;
    private Text adultIn = null!;
    private Text hatchesIn = null!;
    private Text breedsIn = null!;
    private MoneyElement value = null!;
    private SceneObject hatched = null!;
    private SceneObject growing = null!;
    private SceneObject egg = null!;
    /// <summary>
    /// Null until the first Show. The time-leap buttons read it without a check, so Show has to
    /// come before their use.
    /// </summary>
    private CreatureBase? shown;

    public static CreatureFacts Create()
    {
        var facts = new CreatureFacts();
        return Well(
            Column(
                DarkIcon.Fact(DarkIconTypes.Size, Key("creatureinfo.size"), Gauge.Create().As(out facts.size).Width(BarWidth)),
                DarkIcon.Fact(DarkIconTypes.Food, Key("creatureinfo.food"), Gauge.Create().As(out facts.food).Width(BarWidth)),
                DarkIcon.Fact(DarkIconTypes.Health, Key("creatureinfo.health"), Gauge.Create().As(out facts.health).Width(BarWidth)),
                DarkIcon.Fact(DarkIconTypes.TimeLeap, Key("shopinfo.adultin"), facts.TimeLeapButton(), Label().As(out facts.adultIn))
                    .AsObject(out facts.growing),
                DarkIcon.Fact(DarkIconTypes.Breed, Key("creatureinfo.breedsin"), Label().As(out facts.breedsIn)))
                .Gap(Theme.Space.Tiny).AsObject(out facts.hatched),
            Column(
                Body(Key("creatureinfo.egg")).Centered().Tall(),
                DarkIcon.Fact(DarkIconTypes.Hatch, Key("creatureinfo.hatchesin"), facts.TimeLeapButton(), Label().As(out facts.hatchesIn)))
                .Tall().AsObject(out facts.egg),
            DarkIcon.Fact(DarkIconTypes.Money, Key("shopinfo.sellsfor"), MoneyElement.Create(onChip: false).As(out facts.value)))
            .Gap(Theme.Space.Tiny).MinHeight(Height).Attach(facts).Named(nameof(CreatureFacts));
    }

    public void Show(CreatureBase creature)
    {
        shown = creature;
        egg.SetActive(creature.IsEgg);
        hatched.SetActive(!creature.IsEgg);
        // This row lies inside the hatched column, so for an egg it stays out of sight although it
        // is set active here.
        growing.SetActive(!creature.IsAdult);
        size.Show(creature.Size, creature.IsAdult ? Texts.Get("creatureinfo.adult") : Percent(creature.SizeInPercent), Theme.Lagoon);
        food.Show(creature.Saturation, FoodText(creature), ColorOf(creature.Saturation));
        // Sickness overrides both text and colour: a sick creature with a health of 0.9 still gets
        // a full-looking bar in the bad colour.
        health.Show(
            creature.Health, creature.IsSick ? Texts.Get("creatureinfo.sick") : Percent(creature.HealthInPercent),
            creature.IsSick ? Theme.Bad : ColorOf(creature.Health));
        // An egg's time to hatch comes from the same property as a young creature's time to grow
        // up. Both labels can take it, since their columns are not visible together.
        adultIn.Value = hatchesIn.Value = creature.AdultInSecondsAsText;
        breedsIn.Ink(creature.CanBreed ? Theme.Good : Theme.Foam).Value = BreedingText(creature);
        value.SetMoney(creature.SellFor);
    }

    /// <summary>
    /// Rounds down, so 99.9 reads as 99 and 100 appears only once it is reached.
    /// </summary>
    private static string Percent(float percent) => Texts.Get("creatureinfo.percent", MathF.Floor(percent));

    /// <summary>
    /// The order matters: a creature that is both young and sick is told to grow first, and the
    /// time is given only to a healthy adult.
    /// </summary>
    private static string BreedingText(CreatureBase creature) => creature switch
    {
        { IsAdult: false } => Texts.Get("creatureinfo.whengrown"),
        { IsSick: true } => Texts.Get("creatureinfo.whenhealed"),
        _ => creature.TimeToBreedAsText,
    };

    /// <summary>
    /// Less than one full second of food left counts as hungry, which avoids a text that promises
    /// zero seconds.
    /// </summary>
    private static string FoodText(CreatureBase creature) =>
        creature.FeedInSeconds < 1 ? Texts.Get("creatureinfo.hungry") : Texts.Get("creatureinfo.fedfor", creature.FeedInSecondsAsText);

    /// <summary>Darker than the theme's signal colours, so that the text on the bar stays legible.</summary>
    private static Color ColorOf(float share) =>
        Color.Lerp(share < LowShare ? Theme.Bad : share < FairShare ? Theme.Accent : Theme.Good, Color.Black, 0.15f);

    /// <summary>
    /// The lambda looks up the creature when it is called, so a button built once works for
    /// whichever creature is shown then.
    /// </summary>
    private Button TimeLeapButton() => ArticleFacts.TimeLeapButton(factor => shown!.GetAdultInSecondsTimeLeapAsText(factor));
}
