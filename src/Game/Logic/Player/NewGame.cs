namespace Marindel3.Logic;

/// <summary>What every player starts with.</summary>
public static class NewGame
{
    public const string FirstTankNameKey = "aqua.name.initial";

    public static Price Balance => new(Coins: 400, Cowries: 20);

    /// <summary>A freshwater tank with an air stone and a rock, and no fish yet.</summary>
    public static Aquarium FirstTank(Player owner, string name)
    {
        var library = Manager.Instance.ItemPtLibrary;
        var tank = library.AquariumItemPts.ItemPrototypesById[KnownIds.FirstTank].GetAquarium(owner, name);
        Place(KnownIds.FirstBubbles, new Vector3(22, 0, 11.7f), yaw: 0);
        Place(KnownIds.FirstStone, new Vector3(27.8f, 0, 12.48f), yaw: -21);
        return tank;

        void Place(string id, Vector3 position, float yaw) =>
            tank.Insert(new Decoration(library.DecorationItemPts.ItemPrototypesById[id], position, new Vector3(0, yaw, 0), false));
    }
}
