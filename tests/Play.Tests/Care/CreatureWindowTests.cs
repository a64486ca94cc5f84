/*
 * Plays the window of a single creature: its links, name, sale, growth, healing and move. Tests
 * add creatures in a known order, since the window steps through the tank in that order and must
 * show a sensible neighbour when its creature leaves. Many actions ask first, so a click is
 * followed by Confirm unless the question has been switched off.
 */
using Marindel.Driver;
using Marindel3.Logic;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;

namespace Marindel.Tests.Play.Care;

public sealed class CreatureWindowTests : CareTest
{
    [Fact]
    public void ASpeciesLinksToItsPageAndACrossToItsParents()
    {
        Stock.AddCreature(Guppy, "Ann");
        var cross = (MixedCreaturePt)Stock.AddCreature(Stock.Discover(0).UniqueId, "Bob").Prototype;
        Game.Inspect("Ann");
        Assert.True(Game.CanClick(Game.Find<ExternalLink>()) && !Game.SeesKey("title.family"));

        Game.Click(RectButtonTypes.NextCreatureInfo);
        // Bob is a cross and not a real species, so he has no page to link to and shows his
        // parents instead.
        Assert.Empty(Game.All<ExternalLink>());
        Game.ClickKey("title.family");
        Assert.True(Game.SeesKey(cross.PrototypeA.Name) && Game.SeesKey(cross.PrototypeB.Name));
    }

    [Fact]
    public void ANameSurvivesTheRefreshWhileItIsTypedAndGoesToTheCreatureItWasTypedFor()
    {
        Stock.AddCreature(Guppy, "Ann");
        Stock.AddCreature(Guppy, "Bob");
        Game.Inspect("Ann");

        // A name of nothing but spaces is refused and the old one comes back.
        Game.Type(NameField, "  ");
        Assert.Equal("Ann", NameField.Value);

        Game.Click(NameField);
        // The typing goes on at the end of the name, so "Ann" becomes "Annie". The wait then gives
        // the window time to refresh, which must not overwrite the text, while the creature itself
        // keeps its old name.
        Game.Input.Type("ie");
        Game.Wait(2.5f);
        Assert.Equal("Annie", NameField.Value);
        Assert.Equal(["Ann", "Bob"], Names);

        // Moving on stores the text, and it must go to Ann, for whom it was typed, although the
        // window already turns to Bob.
        Game.Click(RectButtonTypes.NextCreatureInfo);
        Assert.Equal(["Annie", "Bob"], Names);
        Assert.Equal("Bob", NameField.Value);
        Assert.False(Offers(RectButtonTypes.NextCreatureInfo));
    }

    [Fact]
    public void ASaleShowsTheNextCreatureThenThePreviousAndTheLastOneClosesTheWindow()
    {
        Array.ForEach(["Ann", "Bob", "Cy"], name => Stock.AddCreature(Guppy, name));
        (long coins, long price) = (Game.Readings.Coins, Game.Tank.Creatures[1].SellFor.Amount);
        // Bob stands in the middle, so that there is a neighbour on either side to fall back on.
        Game.Inspect("Bob");

        Game.Click(RectButtonTypes.SellCreatureInfo);
        Game.Confirm();
        Assert.Equal(("Cy", coins + price), (NameField.Value, Game.Readings.Coins));

        ToggleTypes.SellCreature.SetBoundValue(false);
        // Cy is the last in the row, so Ann is shown next. The second click lands when the window
        // has already moved on, and must not sell her as well.
        Game.DoubleClick(Button(RectButtonTypes.SellCreatureInfo));
        Assert.Equal(["Ann"], Names);
        Assert.Equal("Ann", NameField.Value);

        Game.Wait(1);
        Game.Click(RectButtonTypes.SellCreatureInfo);
        Assert.Empty(Names);
        Assert.Null(Game.TopWindow);
    }

    [Fact]
    public void AnEggIsHatchedAndGrownAndWhatItCannotDoYetIsExplained()
    {
        // A size below zero means an egg. Growing it once hatches it into a young fish, and
        // growing it again makes it an adult.
        Creature creature = Stock.AddCreature(Guppy, "Pip", size: -0.9f);
        Game.Inspect("Pip");
        Assert.True(Game.SeesKey("creatureinfo.hatchesin") && !Game.SeesKey("creatureinfo.food"));
        Refused(RectButtonTypes.BreedCreatureInfo, "breed.egg.message");
        Refused(RectButtonTypes.RecolorCreatureInfo, "error.eggscannotberecolored");

        Game.Click(RectButtonTypes.GrowCreatureInfo);
        Game.Confirm();
        Assert.True(creature is { IsEgg: false, IsAdult: false } && Game.SeesKey("creatureinfo.food"));
        Refused(RectButtonTypes.BreedCreatureInfo, "breed.notready.message");

        Game.Click(RectButtonTypes.GrowCreatureInfo);
        Game.Confirm();
        Assert.True(creature.IsAdult && Game.SeesKey("creatureinfo.adult"));
        Refused(RectButtonTypes.GrowCreatureInfo, "error.instantgrowadultalready");

        // Confirm closes the explanation, so each call leaves the creature window on top for the
        // next one.
        void Refused(RectButtonTypes action, string reasonKey)
        {
            Game.Click(action);
            Assert.True(Game.SeesKey(reasonKey));
            Game.Confirm();
        }
    }

    [Fact]
    public void AQuestionThatIsAlwaysAskedHasNoSwitchInTheSettings()
    {
        ToggleTypes[] alwaysAsked = [ToggleTypes.GrowCreature, ToggleTypes.SellAllCreatures];
        // For an ordinary question this would switch it off. These two must still be asked, as the
        // message windows below show.
        Array.ForEach(alwaysAsked, question => question.SetBoundValue(false));
        // A half-grown creature can still be grown, so a message window here is the question and
        // not the refusal that adults get.
        Stock.AddCreature(Guppy, "Pip", size: 0.5f);
        Game.Inspect("Pip");
        Game.Click(RectButtonTypes.GrowCreatureInfo);
        Assert.IsType<MessageWindow>(Game.TopWindow);
        Game.CloseWindows();
        Game.Open(RoundButtonTypes.TankInfo);
        Game.ClickKey("aquainfo.sellcreatures");
        Assert.IsType<MessageWindow>(Game.TopWindow);
        Game.CloseWindows();

        Game.Open(RoundButtonTypes.Settings);
        Game.ClickKey("settings.questions");
        ToggleTypes[] offered = [.. Game.All<ToggleElement>().Select(toggle => toggle.Type)];
        Assert.Contains(ToggleTypes.SellCreature, offered);
        // The switch for selling decorations must be missing from the settings as well, though its
        // question is not tried here.
        Assert.Empty(offered.Intersect([.. alwaysAsked, ToggleTypes.SellAllDecos]));
    }

    [Fact]
    public void OneCreatureIsHealedInItsWindowAndTheRestByTheDoctor()
    {
        // Setting the healthy time to 0 makes all three sick at once.
        Array.ForEach(["Ann", "Bob", "Cy"], name => Stock.AddCreature(Guppy, name).HealthyForSeconds = 0);
        Game.Inspect("Ann");
        Game.Click(RectButtonTypes.HealCreatureInfo);
        Game.Confirm();
        // Healing in the window reaches Ann alone. With her well, the button can no longer be
        // clicked, and the doctor is left with the other two.
        Assert.Equal([false, true, true], Game.Tank.Creatures.Select(creature => creature.IsSick));
        Assert.False(Game.CanClick(Button(RectButtonTypes.HealCreatureInfo)));

        Game.Back();
        Game.Click(RectButtonTypes.EditFish);
        Game.Wait(2);
        Game.Click(RoundButtonTypes.Doctor);
        Game.Confirm();
        Assert.DoesNotContain(Game.Tank.Creatures, creature => creature.IsSick);
    }

    [Fact]
    public void CreaturesAreMovedToAnotherTankAndIntoTheStorage()
    {
        Aquarium nursery = Stock.AddTank("Nursery");
        // The skill is learned first because the second move goes to the storage and not to a
        // tank.
        Cheats.Learn(SkillTypes.StoreCreatures);
        Stock.AddCreature(Guppy, "Ann");
        Stock.AddCreature(Guppy, "Bob");
        Game.Inspect("Ann");

        Game.Click(RectButtonTypes.MoveCreatureInfo);
        ChooseTank("Nursery");
        Assert.Equal("Ann", Assert.Single(nursery.Creatures).GivenName);
        // The window stays with the tank that Ann left and shows the creature remaining there.
        // When Bob goes too, there is nothing left to show and it closes.
        Assert.Equal("Bob", NameField.Value);

        Game.Click(RectButtonTypes.MoveCreatureInfo);
        Game.ClickKey("aquariumselect.storage");
        Assert.Single(GameExchange.ToLogic.GetStorage(ItemTypes.Creature, null));
        Assert.Empty(Names);
        Assert.Null(Game.TopWindow);
    }
}
