/*
 * Checks the shipped catalogue as a whole: that it gives a new player a playable start, that it
 * offers the skills the rules name, and that mistakes in entries are reported with their place.
 * The first two work on GameCatalogue.Current, while the mistakes are fed to a separate reader.
 */
using Marindel3.Content.Catalogue;
using Marindel3.Content.Yaml;
using Marindel3.Logic;
using TessmarV2.Localisation;

namespace Marindel.Tests.Content.Catalogue;

public sealed class CatalogueTests : WorldTest
{
    /// <summary>
    /// The mapping is left open on purpose; each case appends light and background and closes the
    /// brace.
    /// </summary>
    private const string Tank = "{ water: jelly, ring: [5, 14, 10], creatures: 1, maxCreatures: 1, filterSlots: 1, filling: water.jelly";

    [Fact]
    public void ANewPlayerGetsAFurnishedTankAndCanAffordToFillIt()
    {
        var english = new LocalisationSettings(LocalisationSettings.ShippedFolder, SystemLanguage.English, SystemLanguage.English);
        LocalisationHandler.Instance.RegisterSettings(english);
        var manager = new SceneObject("Manager").Add(GameCatalogue.Current.CreateManager());

        // Loading has to succeed before the intro can be stopped, and && keeps that order.
        Assert.True(manager.Load(out _) && manager.StopIntro(out _));

        var tank = Assert.IsType<RectAquarium>(Manager.Player.CurrentAquarium);
        Assert.Equal(("My First Tank", 2), (tank.GivenName, tank.DecorationCount));
        Assert.All(tank.Decorations, decoration => Assert.False(tank.IsDecoOverlapping(decoration, null, null)));

        var fish = manager.ItemPtLibrary.CreatureItemPts.ItemPrototypesSorted.First(species => species.Suits(WaterType.Fresh));
        for (int i = 0; i < 10; i++)
            Assert.NotNull(fish.TryToBuyAndAddToAquarium(tank, out _));
        // All ten purchases must succeed and leave the tank exactly full, so prices, starting
        // money and capacity are tied together here.
        Assert.Equal(tank.CreatureCapacity, tank.CreatureCount);
        Assert.True(tank.HealthValue >= -fish.Robustness, "the first fish would sicken");
    }

    [Fact]
    public void EverySkillThatTheRulesKnowCanBeBought() => Assert.Equal(
        typeof(SkillIds).GetFields().Select(id => (string)id.GetValue(null)!).Order(),
        GameCatalogue.Current.Skills.AllSkills.Select(skill => skill.SkillId).Order());

    [Theory]
    [InlineData($"aqua.x: {Tank}, light: light.x, background: water.jelly }}", "there is no background \"water.jelly\"")]
    [InlineData($"aqua.x: {Tank}, light: light.x, background: backgr.river }}", "\"backgr.river\" does not suit")]
    [InlineData($"water.salt: {Tank}, light: light.x, background: backgr.river }}", "already defined at catalogue/waters.yaml")]
    public void AMistakeIsReportedWithItsLine(string entry, string problem)
    {
        var reader = new ItemReader();
        // Tank entries refer to waters and backgrounds, so these are read first; the third case
        // also needs water.salt to be taken already.
        reader.Read<WaterEntry>("waters.yaml");
        reader.Read<BackgroundEntry>("backgrounds.yaml");

        var error = Assert.Throws<ContentException>(() => reader.Add(YamlFile.ParseEntries<TankEntry>(("t.yaml", "# Tanks\n" + entry))));

        Assert.StartsWith("t.yaml:2", error.Message);
        Assert.Contains(problem, error.Message);
    }
}
