/*
 * Builds the heaviest saved state that the game's own buying and adding calls will accept. Start
 * registers the English texts, loads a manager with its default persister and only then takes
 * Manager.Player. Money, experience and skills are given before the first purchase, since buying
 * is done through the player. Fill then stocks the tanks, and the chores come last.
 */
using Marindel3.Content.Catalogue;
using Marindel3.Logic;
using TessmarV2.Localisation;

namespace Marindel.Dev.Benchmarks;

/// <summary>The largest game that the rules allow: every skill, twenty tanks filled to the brim, and every chore booked.</summary>
internal static class FullGame
{
    /// <summary>Starts it on a stage that has no game yet, without views or interface.</summary>
    public static Player Start()
    {
        var english = new LocalisationSettings(LocalisationSettings.ShippedFolder, SystemLanguage.English, SystemLanguage.English);
        LocalisationHandler.Instance.RegisterSettings(english);
        var manager = new SceneObject("Manager").Add(GameCatalogue.Current.CreateManager());
        manager.Load(out _, manager.DefaultPlayerPersister);
        manager.StopIntro(out _);

        var player = Manager.Player;
        player.BankAccount.Balance = new Price(100_000_000, 1_000_000);
        player.AddXP(ConstantsLogic.GetXPForLevel(200), false);
        foreach (var skill in manager.SkillLibrary.AllSkills)
        {
            for (int level = 0; level < skill.LevelCount; level++)
                player.AddSkill(skill, level, out _);
        }

        var library = manager.ItemPtLibrary;
        // Ends only once the player may own no more tanks, so the balance and level given above
        // have to cover these purchases.
        while (player.CanAddAquarium(out _))
            library.AquariumItemPts.ItemPrototypesById[KnownIds.FirstTank].TryToBuy(player, out _);
        foreach (var tank in player.Aquariums)
        {
            Fill(tank, library.FilterItemPts.ItemPrototypesSorted.Reverse());
            Fill(tank, library.DecorationItemPts.ItemPrototypes);
            Fill(tank, library.CreatureItemPts.ItemPrototypes);
        }

        // The offers are asked for afresh after each activation, until none of them is inactive.
        while (player.AllAvailableChores.FirstOrDefault(chore => !chore.IsActive) is { } offer)
            player.ActivateChore(offer, out _);
        return player;
    }

    private static void Fill(Aquarium tank, IEnumerable<ItemForAquariumPt> choice)
    {
        bool anyFitted = true;
        // Count goes through the whole choice, where Any would stop at the first that fits. With
        // two kinds and room for three items, the passes add 2, 1 and 0.
        while (anyFitted)
            anyFitted = choice.Count(prototype => tank.TryToAddItemPt(prototype) is not null) > 0;
    }
}
