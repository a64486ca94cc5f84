using Marindel3.Logic;
using TessmarV2.MR3.DataExchange;

namespace Marindel.Driver;

/// <summary>Gives the player creatures, tanks and equipment for nothing, so that a script can begin with them.</summary>
public static class Stock
{
    /// <summary>The logic's side of the tank in view.</summary>
    public static Aquarium Tank => Manager.Player.CurrentAquarium!;

    /// <param name="species">Its id in the catalogue.</param>
    /// <param name="name">What the player calls it.</param>
    /// <param name="size">1 is fully grown and ready to breed; below 0 is an egg.</param>
    public static Creature AddCreature(string species, string name, float size = 1)
    {
        var creature = new Creature(Manager.Instance.ItemPtLibrary.FindCreature(species)!, isEgg: size < 0, isAdult: size >= 1)
        {
            GivenName = name,
            Size = size,
        };
        if (!Tank.TryToAddItem(creature, out LogicError? error))
            throw Refused(species, error);

        GameExchange.ToLogic.CurrentTank!.SelfBinding.InvokeOnChange();
        return creature;
    }

    /// <summary>A decoration, a filter, or any other equipment, for the tank in view.</summary>
    public static ItemForAquarium AddItem(string id) => Tank.TryToAddItemPt(Find<ItemForAquariumPt>(id), out LogicError? error) ?? throw Refused(id, error);

    public static Aquarium AddTank(string name, string id = "aqua.freshwater")
    {
        AquariumPt prototype = Find<AquariumPt>(id);
        Manager.Player.BankAccount.ReceiveMoney(prototype.GetPriceToBuy(), playSound: false);
        Aquarium tank = prototype.TryToBuy(Manager.Player, out LogicError? error) ?? throw Refused(id, error);
        tank.GivenName = name;
        return tank;
    }

    /// <summary>Counts an entry of the collection as bred, and answers its species.</summary>
    public static CreaturePt Discover(int entry)
    {
        CreaturePt cross = Manager.Instance.CollectionLibrary.AllCollectables
            .Select(collectable => collectable.Prototype!).Where(species => species.Suits(Tank.WaterType)).ElementAt(entry);
        Manager.Player.FishCrossBred(cross);
        return cross;
    }

    private static T Find<T>(string id) where T : ItemPt => Manager.Instance.ItemPtLibrary.All.OfType<T>().Single(item => item.UniqueId == id);

    private static InvalidOperationException Refused(string id, LogicError? error) => new($"{id} was refused: {error}");
}
