/*
 * Plays breeding, recolouring, the creature list and the collection through their windows. The
 * tests put creatures with known names into the emptied tank, click as a player would, and then
 * compare the window with the creatures in the tank. Breeding and recolouring share the idea of an
 * offer, which the Offer property reads from the window on top. The double clicks make sure that
 * one action is not carried out twice.
 */
using Marindel.Driver;
using Marindel3.Logic;
using Tessmar.Host.Widgets;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using TessmarV2.MR3.UI.Windows;

namespace Marindel.Tests.Play.Care;

public sealed class BreedingTests : CareTest
{
    /// <summary>
    /// Read this only while a breeding or recolouring window is on top, as the cast fails for other
    /// windows. It is null while the window has no offer.
    /// </summary>
    private string? Offer => ((OfferWindow)Game.TopWindow!).Offer?.AnalyticsId;

    [Fact]
    public void TheCrossThatIsOnOfferAfterARerollIsTheOneThatIsLaid()
    {
        Cheats.Learn(SkillTypes.CrossBreed);
        Stock.AddCreature(Guppy, "Ann");
        Stock.AddCreature(Tetra, "Bob");
        // At size 0.2 Tot is not grown up, so his card must be shown but not be clickable.
        Stock.AddCreature(Tetra, "Tot", size: 0.2f);
        Game.Inspect("Ann");
        Game.Click(RectButtonTypes.BreedCreatureInfo);

        // Without a second parent there is nothing to roll again, so the click brings a message,
        // and confirming it leads to the choice of a partner. Ann is missing there because she is
        // already chosen.
        Game.Click(RectButtonTypes.BreedRecompute);
        Assert.True(Game.SeesKey("breed.nofish.select"));
        Game.Confirm();
        Assert.Equal(
            [("Bob", true), ("Tot", false)],
            Game.All<CreatureInTankItem>().Select(card => (card.ItemModel!.Creature.GivenName, Game.CanClick(card))));
        Game.Pick("Bob");

        string? first = Offer;
        // A roll may give the same cross again, so up to ten are tried. If none differs, the
        // assertion below fails instead of the loop running on.
        for (int roll = 0; roll < 10 && Offer == first; roll++)
            Game.Click(RectButtonTypes.BreedRecompute);
        string? chosen = Offer;
        Assert.NotEqual(first, chosen);

        Game.Click(Game.Slot(CreatureItemTypes.BreedChoose));
        Game.Confirm();
        Assert.IsNotType<BreedWindow>(Game.TopWindow);
        // The egg is compared with the offer read before the click, so a new roll at the moment of
        // laying would be noticed.
        Assert.Equal(chosen, Assert.Single(Game.Tank.Creatures, creature => creature.IsEgg).ItemPrototype.AnalyticsId);
    }

    [Fact]
    public void ALevelThatBreedingFromTheCreatureWindowReachesIsCongratulatedOnceItsWindowsHaveClosed()
    {
        Stock.AddCreature(Guppy, "Ann");
        Stock.AddCreature(Guppy, "Bob");
        // With one point missing, the experience for the breeding itself is enough to reach the
        // next level.
        ComeWithinOnePointOfTheNextLevel();
        Game.Inspect("Ann");
        Game.Click(RectButtonTypes.BreedCreatureInfo);
        Game.FillSlot(CreatureItemTypes.BreedSelect2, "Bob");
        Game.Click(Game.Slot(CreatureItemTypes.BreedChoose));
        Game.Confirm();
        Game.Settle();

        Assert.Single(Game.Tank.Creatures, creature => creature.IsEgg);
        Assert.IsType<LevelUpWindow>(Game.TopWindow);
        Game.ClickKey("levelup.continue");
        Assert.Null(Game.TopWindow);
    }

    [Fact]
    public void FromTheMenuTheWindowIsReadyForTheNextCoupleAndARemovedParentTakesTheOfferAlong()
    {
        // Without the question, a single click lays the egg at once, which is what makes the
        // double click below a real trial.
        ToggleTypes.BreedCreature.SetBoundValue(false);
        Stock.AddCreature(Guppy, "Ann");
        Stock.AddCreature(Guppy, "Bob");
        Game.Open(RoundButtonTypes.Breed);
        Game.FillSlot(CreatureItemTypes.BreedSelect1, "Ann");
        Game.FillSlot(CreatureItemTypes.BreedSelect2, "Bob");
        Assert.DoesNotContain(Game.All<CreatureItem>(), slot => slot.Type == CreatureItemTypes.BreedRandom);

        // The tooltip inside a filled slot takes its creature out, and the offer must vanish along
        // with the parent.
        Game.Click(Game.Slot(CreatureItemTypes.BreedSelect1).GetComponentInChildren<Tessmar.Kit.Tooltip>()!);
        Assert.Null(Offer);

        Game.FillSlot(CreatureItemTypes.BreedSelect1, "Ann");
        Game.DoubleClick(Game.Slot(CreatureItemTypes.BreedChoose));
        // Two parents and one egg: the second click of the double click laid nothing, since the
        // slots had already been emptied for the next couple.
        Assert.Equal(3, Game.Tank.CreatureCount);
        Assert.IsType<BreedWindow>(Game.TopWindow);
        Assert.All(Game.All<CreatureItem>(), slot => Assert.Equal(CreatureItemModel.Empty, slot.ItemModel));
    }

    [Fact]
    public void TheCreatureListOpensNextTimeAtTheCreatureThatWasPicked()
    {
        for (int creature = 0; creature < Game.Tank.CreatureCapacity; creature++)
            Stock.AddCreature(Guppy, $"Fish {creature}");
        Game.Inspect(Names[^1]);
        Game.CloseWindows();

        Game.ClickKey("creatureinfo.list");
        // The index counts the list in pairs: with 10 creatures it is 4, the last of five pairs,
        // which holds the creature inspected above.
        Assert.Equal(Names.Length / 2 - 1, Game.Find<ItemScroller2>().BindingData!.FirstIndex);
    }

    [Fact]
    public void ACreatureIsRecolouredIntoAnOfferOfItsOwnSpeciesAndNeverIntoThatOfTheOneBefore()
    {
        Creature guppy = Stock.AddCreature(Guppy, "Ann");
        Creature tetra = Stock.AddCreature(Tetra, "Bob");
        Game.Open(RoundButtonTypes.Recolor);
        Game.FillSlot(CreatureItemTypes.RecolorSelect, "Ann");
        var window = (RecolorWindow)Game.TopWindow!;
        CreaturePrototypeBase? forAnn = window.Offer;

        Game.Click(Game.Slot(CreatureItemTypes.RecolorSelect));
        // The raw click is followed by no waiting, so the offer is checked right after the change
        // from Ann to Bob. An offer still left from Ann would be caught here.
        Game.Input.Click(Game.Find<CreatureInTankItem>().RectTransform.ScreenRect.Center);
        Assert.NotNull(forAnn);
        Assert.NotSame(forAnn, window.Offer);
        Game.Settle();

        string? chosen = Offer;
        Game.Click(Game.Slot(CreatureItemTypes.RecolorChoose));
        Game.Confirm();
        Assert.Equal((false, true), (guppy.IsRecoloredCreature, tetra.IsRecoloredCreature));
        // The recoloured prototype leads back to the tetra, so the offer was made for Bob's
        // species and not for Ann's.
        Assert.Equal(Tetra, RecoloredCreaturePt.BaseOf(tetra.Prototype).UniqueId);
        Assert.Equal(chosen, Game.Tank.Creatures[1].ItemPrototype.AnalyticsId);
        Assert.NotNull(Offer);
    }

    [Fact]
    public void TheCollectionKeepsItsFiltersUntilARewardWaitsWhichIsClaimedOnceAndThenForSale()
    {
        Game.Open(RoundButtonTypes.Collection);
        Game.Click(RectButtonTypes.CollectedFilterCollection);
        Game.Back();
        Game.Click(RoundButtonTypes.Collection);
        // The filter outlives leaving the window, and as nothing has been collected yet, it leaves
        // nothing to show.
        Assert.True(Game.SeesKey("collection.nomatches"));
        Game.Click(RectButtonTypes.OpenFilterCollection);
        Game.Click(RectButtonTypes.InfoCollection);
        Assert.IsType<RelationshipInfoWindow>(Game.TopWindow);
        Game.CloseWindows();

        CreaturePt cross = Stock.Discover(0);
        Game.Open(RoundButtonTypes.Collection);
        // The reward is visible although the filter was set before, so a waiting reward overrides
        // it. The second click must neither claim again nor start a purchase.
        Game.DoubleClick(Game.Control(Texts.Get("collectionbutton.collect.text")));
        Assert.Equal([cross.UniqueId], Manager.Player.RewardedCreatureIds);
        Assert.IsType<CollectionWindow>(Game.TopWindow);

        Game.Wait(1);
        Game.ClickKey("collectionbutton.buy.text");
        Game.Confirm();
        Assert.Equal(cross.UniqueId, Assert.Single(Stock.Tank.Creatures).Prototype.UniqueId);
    }

    private static void ComeWithinOnePointOfTheNextLevel()
    {
        long xp = Manager.Player.XP;
        long last = xp;
        // Looks for the highest experience that still belongs to the present level. If the next
        // one began at 100 and the player had 40, the search would end at 99 and 59 points be
        // added.
        while (Player.GetLevelForXP(last + 1) == Player.GetLevelForXP(xp))
            last++;
        Manager.Player.AddXP((int)(last - xp), playSound: false);
    }
}
