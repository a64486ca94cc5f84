/*
 * Photographs the windows for creatures, tanks, breeding and the collection. Each entry pairs a
 * name with a script that clicks its way to one window, and GameShots.Of runs it in a new game on
 * several screen sizes. The plain entries show what a new player sees, while those made by Stocked
 * first fill the game with tanks, creatures and items. The helpers below build on one another,
 * from opening a window to choosing a partner in it.
 */
using Marindel.Driver;
using Marindel3.Logic;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;
using static Marindel.Dev.Shots.Game.GameShots;

namespace Marindel.Dev.Shots.Game;

/// <summary>The windows about creatures, tanks and their equipment, for a new player and for one who has come far.</summary>
internal sealed class CareShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
    [
        .. Of("care-tanks-empty", game => game.Click(RoundButtonTypes.Tanks)),
        .. Of("care-tank-empty", game => game.Click(RoundButtonTypes.TankInfo)),
        .. Of("care-breed-empty", game => game.Open(RoundButtonTypes.Breed)),
        .. Of("care-recolor-empty", game => game.Open(RoundButtonTypes.Recolor)),
        .. Of("care-collection-empty", game => ShowCollection(game, RectButtonTypes.CollectedFilterCollection)),
        .. Of("care-demos", game => game.Open(RoundButtonTypes.DemoTanks)),
        .. Of("care-demo-visit", VisitDemoTank),
        .. Stocked("tanks", game => game.Click(RoundButtonTypes.Tanks)),
        .. Stocked("tank", game => game.Click(RoundButtonTypes.TankInfo)),
        .. Stocked("filter", game => ShowEquipment(game, QuickAccessSlotTypes.Filter1)),
        .. Stocked("light", game => ShowEquipment(game, QuickAccessSlotTypes.Light)),
        .. Stocked("creature", game => game.Inspect("Stripe")),
        .. Stocked("creature-sick", game => game.Inspect("Patch")),
        .. Stocked("creature-egg", game => game.Inspect("Pip")),
        .. Stocked("move", game => Use(game, "Stripe", RectButtonTypes.MoveCreatureInfo)),
        .. Stocked("recolor", game => Use(game, "Angel", RectButtonTypes.RecolorCreatureInfo)),
        .. Stocked("partners", ChoosePartner),
        .. Stocked("breed", game => Breed(game, "Gabriel")),
        .. Stocked("breed-cross", game => Breed(game, "Flash")),
        .. Stocked("collection", game => ShowCollection(game)),
        .. Stocked("family", game => ShowCollection(game, RectButtonTypes.InfoCollection)),
        .. Stocked("young-or-grown", BuyPlant),
    ];

    /// <summary>
    /// Adds the prefix "care-" and prepares the same stock before each script. The scripts find
    /// creatures by the names given here, so a renamed creature must be changed in both places.
    /// </summary>
    private static IEnumerable<Shot> Stocked(string name, Action<GameDriver> play) => Of($"care-{name}", game =>
    {
        Cheats.Prosper(game, level: 12);
        Stock.AddTank("Nursery");
        Cheats.Learn(SkillTypes.TankReef);
        // Empties the tank first, so that the creatures added below are the only ones in it.
        Stock.Tank.RemoveAllCreatures();
        Stock.AddCreature("crea.fishAngelfish", "Angel");
        Stock.AddCreature("crea.fishTigerBarb", "Stripe", size: 0.6f);
        // A second angelfish, so that Angel has a partner of her own species; Flash, a neon tetra,
        // serves for the cross.
        Stock.AddCreature("crea.fishAngelfish", "Gabriel");
        Stock.AddCreature("crea.fishNeonTetra", "Flash");
        Stock.AddCreature("crea.fishBetta", "Silk");
        // With no healthy seconds left, Patch is the subject of the shot of a sick creature.
        Stock.AddCreature(Stock.Discover(0).UniqueId, "Patch").HealthyForSeconds = 0;
        // The negative size makes Pip the egg that "creature-egg" inspects.
        Stock.AddCreature("crea.fishGuppy", "Pip", size: -0.8f);
        // Enters a second discovery in the player's collection without adding a creature to the
        // tank.
        Manager.Player.RewardCollectable(Stock.Discover(1).UniqueId, out _);
        foreach (string id in (string[])["filter.sponge", "filter.canister", "light.sunset", "deco.wood2A", "deco.echinodorus", "deco.stone005A"])
            Stock.AddItem(id);

        // Lets the game catch up with the changes and then closes what they may have opened, so
        // each script starts without windows in its way.
        game.Settle();
        game.CloseWindows();
        play(game);
    });

    /// <summary>
    /// The action is a button of the creature's own window, so the creature must be inspected
    /// first.
    /// </summary>
    private static void Use(GameDriver game, string creature, RectButtonTypes action)
    {
        game.Inspect(creature);
        game.Click(action);
    }

    private static void ChoosePartner(GameDriver game)
    {
        Use(game, "Angel", RectButtonTypes.BreedCreatureInfo);
        // Angel already came along from her window, so it is the second place that is opened to
        // list partners.
        game.Click(game.Slot(CreatureItemTypes.BreedSelect2));
    }

    /// <summary>
    /// Goes through the list of partners, so the named creature must be on offer there for Angel.
    /// </summary>
    private static void Breed(GameDriver game, string partner)
    {
        ChoosePartner(game);
        game.Pick(partner);
    }

    /// <summary>
    /// Without a button the window stays as it opens; with one, that filter or detail is clicked
    /// afterwards.
    /// </summary>
    private static void ShowCollection(GameDriver game, RectButtonTypes? button = null)
    {
        game.Open(RoundButtonTypes.Collection);
        if (button is { } type)
            game.Click(type);
    }

    private static void ShowEquipment(GameDriver game, QuickAccessSlotTypes place)
    {
        game.Click(RoundButtonTypes.TankInfo);
        // The slot is looked up only after the tank window has been opened, since it is part of
        // that window.
        game.Click(game.Find<QuickAccessSlot>(slot => slot.Type == place));
    }

    private static void BuyPlant(GameDriver game)
    {
        game.Click(RoundButtonTypes.ShopHUD);
        game.Click(RectButtonTypes.DecoFilterShop);
        // Looks for an item sold both young and grown, whichever it is, because clicking such a
        // card is what brings up the choice.
        game.Click(game.Find<ShopItem>(card => card.ItemModel!.GetBuyForOption() == ItemBuyForOptions.BabyAdult));
    }

    private static void VisitDemoTank(GameDriver game)
    {
        game.Open(RoundButtonTypes.DemoTanks);
        game.Click(game.Find<AquaForSelectionItem<DemoAquariumBase>>());
        // The visit leads to another tank, so some seconds pass before the picture.
        game.Wait(6);
    }
}
