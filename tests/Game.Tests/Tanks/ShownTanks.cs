/*
 * Prepares the real catalogue with its views and shows tanks from plans, for the tests in this
 * namespace. Start has to come before Show, which relies on the manager that Start creates.
 */
using Marindel3.Content.Catalogue;
using Marindel3.Content.Scenery;
using Marindel3.Content.Tanks;
using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel.Tests.Game.Tanks;

/// <summary>Shows tanks made from the real catalogue.</summary>
internal static class ShownTanks
{
    public static TankPlan Box => new() { Tank = KnownIds.FirstTank, Seed = 5 };

    public static TankPlan Ring => new() { Tank = "aqua.jelly" };

    public static void Start()
    {
        SceneryLibrary.Register();
        ViewFactory.Install();
        new SceneObject("Manager").Add(GameCatalogue.Current.CreateManager());
    }

    public static Aquarium Show(TankPlan plan) => Manager.Instance.ShowFriendAquarium(plan.ToRecord())!;

    public static T ShowView<T>(TankPlan plan) where T : AquariumGfx => (T)Show(plan).Gfx!;

    public static void Soil(Aquarium tank, float cleanness)
    {
        // Water stays clean for CleanForSeconds and then fades over DirtyInSeconds. A cleanness of
        // 0.2 therefore lies 0.8 of DirtyInSeconds beyond the clean period.
        WaterPt water = tank.Water.Prototype;
        tank.Water.Calculate(
            tank.Water.ChangedAtTime + TimeSpan.FromSeconds(water.CleanForSeconds + (1 - cleanness) * water.DirtyInSeconds).Ticks);
    }
}
