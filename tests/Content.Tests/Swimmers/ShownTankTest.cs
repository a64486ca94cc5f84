/*
 * Sets up the game for tests that need living creatures: the language, a fixed random seed, the
 * view factory and the manager, all in the constructor. Show then loads a tank plan, swaps its
 * creatures for the wanted ones and has the manager show the result. Tank is null until Show has
 * been called.
 */
using Marindel3.Content.Catalogue;
using Marindel3.Content.Tanks;
using Marindel3.Gfx;
using Marindel3.Logic;
using TessmarV2.Localisation;

namespace Marindel.Tests.Content.Swimmers;

/// <summary>A furnished tank with views and physics but nothing drawn, whose creatures only age when a test says so.</summary>
public abstract class ShownTankTest : WorldTest
{
    protected ShownTankTest()
    {
        var english = new LocalisationSettings(LocalisationSettings.ShippedFolder, SystemLanguage.English, SystemLanguage.English);
        LocalisationHandler.Instance.RegisterSettings(english);
        Chance.Seed(5);
        Manager.Views = new ViewFactory();
        new SceneObject("Manager").Add(GameCatalogue.Current.CreateManager());
    }

    protected Aquarium Tank { get; private set; } = null!;

    /// <summary>
    /// Names of crosses already carry the prefix within them and are looked up as they stand.
    /// </summary>
    protected static CreaturePt Species(string name) =>
        Manager.Instance.ItemPtLibrary.FindCreature(name.StartsWith("mix_") ? name : "crea." + name)!;

    /// <summary>
    /// A size below zero puts the creature in its egg. The result follows the order of the tank's
    /// creatures, and the cast throws if one has another kind of view than T.
    /// </summary>
    protected T[] Show<T>(string plan, float size, params string[] species) where T : CreatureGfx
    {
        AquariumPersister record = TankPlan.Load(plan).ToRecord();
        record.Creatures = [.. species.Select(name => new Creature(Species(name), size < 0, false) { Size = size }.GetPersister())];
        Tank = Manager.Instance.ShowFriendAquarium(record)!;
        Frames(2);
        return [.. Tank.Creatures.Select(creature => (T)creature.Gfx!)];
    }
}
