/*
 * Sums up a tank in a panel of gauges and labels, with a button for changing the water. Create
 * builds the panel and stores the changing parts in the fields; Show then writes one tank's values
 * into them and has to be called again to reflect a change.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>How full and how healthy a tank is, and when its water is due.</summary>
public sealed class TankFacts : Component
{
    private const float BarWidth = 400;

    private Gauge creatures = null!;
    private Gauge decos = null!;
    private SceneObject decoFact = null!;
    private Text health = null!;
    private SceneObject unhealthy = null!;
    private Text waterDue = null!;

    public static TankFacts Create(Action onChangeWater)
    {
        // Made before the panel, because the out arguments below store the parts in its fields
        // while the panel is being built.
        var facts = new TankFacts();
        return Panel(
            DarkIcon.Fact(DarkIconTypes.Creatures, Key("aquainfo.creatures"), Gauge.Create().As(out facts.creatures).Width(BarWidth)).Tall(),
            DarkIcon.Fact(DarkIconTypes.Deco, Key("aquainfo.decos"), Gauge.Create().As(out facts.decos).Width(BarWidth))
                .AsObject(out facts.decoFact).Tall(),
            DarkIcon.Fact(DarkIconTypes.Health, Key("shopinfo.health"),
                IconButton("skeleton", Key("hud.unhealthy"), 60, Theme.Control.Danger).OnClick(TankAdvice.ShowUnhealthyMessage)
                    .AsObject(out facts.unhealthy),
                Label().As(out facts.health)).Tall(),
            DarkIcon.Fact(DarkIconTypes.WaterType, Key("aquainfo.waterdue"), Label().As(out facts.waterDue)).Tall(),
            SecondaryButton(Key("aquainfo.changewater"), "water-change").OnClick(onChangeWater).At(Anchor.Right))
            .Gap(Theme.Space.Small).Attach(facts).Named(nameof(TankFacts));
    }

    public void Show(AquariumBase tank)
    {
        // The cast keeps the fraction: 3 creatures with room for 12 fill 0.25 of the bar. A
        // capacity of 0 is divided as 1, while the text still names the real capacity.
        creatures.Show(
            (float)tank.CreatureCount / Math.Max(1, tank.CreatureCapacity),
            Texts.Get("aquainfo.count", tank.CreatureCount, tank.CreatureCapacity), Theme.Lagoon);
        // Hides the whole row, icon and caption included, for a tank without decoration.
        decoFact.SetActive(tank.SupportsDeco);
        decos.Show(tank.DecoAmount, Texts.Get("aquainfo.count", tank.DecoCount, tank.DecoCapacity), Theme.Lagoon);
        health.Ink(tank.Healthy ? Theme.Good : Theme.Bad).Value = Texts.Get("general.integerorlongwithsign", tank.HealthValue);
        // The warning button needs poor health and a high enough player level. Below that level
        // the health figure still turns to the bad colour.
        unhealthy.SetActive(!tank.Healthy && UIManagerMR3.Instance.DataBinding.HasReachedLevelForSkeletonInUI());
        waterDue.Ink(tank.NeedsWaterChangeSoon ? Theme.Accent : Theme.Foam).Value = tank.ChangeWaterInSecondsAsText;
    }
}
