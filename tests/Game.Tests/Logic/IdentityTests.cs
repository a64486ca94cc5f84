/*
 * Checks that a creature's or background's look can be rebuilt from its id string, and that
 * recolouring and breeding give ids and hues within set limits. The loading tests put creatures
 * into the sample tank with Put, pass the game through Reload and compare what comes back, while
 * the others ask the library or the prototype classes directly. ModelTest's constructor has to
 * have started the game first, because Library reads through Manager.Instance.
 */
using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel.Tests.Game.Rules;

public sealed class IdentityTests : ModelTest
{
    private static ItemPrototypeLibrary Library => Manager.Instance.ItemPtLibrary;

    [Theory]
    [InlineData("crea.guppy(14)")]
    [InlineData("mix_crea.guppy_crea.molly_50_3")]
    [InlineData("mix_crea.molly(01)_crea.guppy(27)_100_0")]
    public void ALookComesBackFromItsId(string id)
    {
        var fish = Put(Library.FindCreature(id)!.GetItem());

        Reload();

        // Tank reads the current player, so this is the rebuilt creature, while fish still belongs
        // to the game before the reload.
        Assert.Equal(id, Tank.Creatures[0].Prototype.UniqueId);
        Assert.Equal(fish.PhenotypeParameters!.Code, Tank.Creatures[0].PhenotypeParameters!.Code);
    }

    [Theory]
    [InlineData("")]
    [InlineData(")")]
    [InlineData("a))")]
    [InlineData("((KKKKKKKKK))")]
    [InlineData("crea.guppy(ZZ)")]
    [InlineData("crea.guppy(14)(14)")]
    [InlineData("mix_crea.guppy_crea.molly_50")]
    [InlineData("mix_crea.guppy_crea.molly_half_3")]
    [InlineData("mix_crea.guppy_crea.molly_99999999999_3")]
    [InlineData("mix_crea.guppy_crea.dodo_50_3")]
    public void ACreatureWithAMalformedIdIsLeftOut(string id)
    {
        PutAdult();
        PutAdult();

        // Just the first of the two adults gets the bad id, so a single survivor shows that the
        // rest of the tank still loads.
        Reload(game => game.Aquariums[0].Creatures[0].UniqueId = id);

        Assert.Single(Tank.Creatures);
    }

    [Fact]
    public void ACustomBackgroundsIdHoldsItsColours()
    {
        var (top, bottom) = (new Color32(255, 128, 0, 255), new Color32(0, 0, 255, 255));
        string id = CustomBackgroundPt.GetCustomBgPrototpe(top, bottom).UniqueId;

        var found = Assert.IsType<CustomBackgroundPt>(Library.FindBackground(id));

        // Each colour becomes two hex digits per channel, top colour first and without alpha:
        // (255, 128, 0) gives FF8000.
        Assert.Equal(("backgr.custom_FF8000_0000FF", top, bottom), (id, found.TopColor, found.BottomColor));
        Assert.Null(Library.FindBackground("backgr.custom_FF80ZZ_0000FF"));
    }

    /// <summary>
    /// Six letters are filled up to nine with K. Letters outside the range are clamped, so "!"
    /// becomes A and "z" becomes U. Five letters, or a missing closing bracket, give null.
    /// </summary>
    [Theory]
    [InlineData("((ABCDEF))", "((ABCDEFKKK))")]
    [InlineData("((AKU!zKMSK))", "((AKUAUKMSK))")]
    [InlineData("((ABCDE))", null)]
    [InlineData("((ABCDEFGHI", null)]
    public void PhenotypeCodesAreUpgradedClampedOrRefused(string code, string? read) =>
        Assert.Equal(read, CreatureFishPhenotypeParameters.Create(code)?.Code);

    [Fact]
    public void RecolouringAndBreedingNeverNest()
    {
        var cross = Library.FindCreature("mix_crea.guppy(14)_crea.molly_100_2")!;

        // The lookahead rejects 14, so the old hue must be replaced, and a second bracket after
        // the first would not match.
        Assert.Matches(@"^crea\.guppy\((?!14)..\)$", Recolour(Recoloured("14")));
        Assert.Matches(@"^mix_crea\.guppy\(..\)_crea\.molly\(..\)_100_2$", Recolour(cross));
        // One parent is itself a mix, yet the child must be made of two plain species. Sorting
        // allows either of them to be PrototypeA.
        var child = MixedCreaturePt.GetNewRandomMixedCreaturePt(cross, Sample.Guppy)!;
        Assert.Equal(["crea.guppy", "crea.molly"], new[] { child.PrototypeA.UniqueId, child.PrototypeB.UniqueId }.Order());

        static string Recolour(CreaturePt look) => RecoloredCreaturePt.GetRecoloredCreaturePt(look, null).UniqueId;
    }

    [Fact]
    public void TheChildOfRecolouredParentsHasAHueBetweenTheirs()
    {
        var (a, b) = (Recoloured("08").GetItem(), Recoloured("18").GetItem());

        // The hue is drawn at random, so one draw could land in the range by luck.
        for (int i = 0; i < 50; i++)
            Assert.InRange(Aquarium.GetHueOffset(Aquarium.GetRandomMixedCreaturePt(a, b, out _)!), 0.2f, 0.6f);
    }

    [Fact]
    public void ALookIsErasedOnlyWithItsLastWearerAndCanStillBeWorn()
    {
        // The tank's own picture is renewed with every creature that leaves; only the look's picture counts here.
        int erased = 0;
        // The name is tested first, so args[0] is read just for DestroyThumbnail, and a call for a
        // tank's picture adds 0.
        Manager.Thumbnails = Spy.On<IThumbnails>((name, args) =>
            erased += name == nameof(IThumbnails.DestroyThumbnail) && args[0] is ItemPt ? 1 : 0);
        var species = new CreaturePt { Shop = new ShopData("crea.star"), GfxData = new StarfishGfxData() };
        var look = RecoloredCreaturePt.GetRecoloredCreaturePt(species, null);
        Creature[] wearers = [Put(look.GetItem()), Put(look.GetItem())];

        // Zip pairs the first sale with 0 erasures and the second with 1, as both creatures wear
        // the same look.
        foreach (var (wearer, erasures) in wearers.Zip([0, 1]))
        {
            wearer.Sell(out _);
            Frames(2);
            Assert.Equal(erasures, erased);
        }

        Assert.True(look.GfxData.IsAlive());
    }

    private static CreaturePt Recoloured(string hue) => Library.FindCreature($"crea.guppy({hue})")!;
}
