using Marindel3.Content.Catalogue;
using Marindel3.Content.Tanks;
using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel.Dev;

/// <summary>Puts a tank on a stage: the model and its views, with no interface.</summary>
internal static class TankStage
{
    /// <summary>Starts a game in which nobody is playing.</summary>
    public static void Start()
    {
        ViewFactory.Install();
        new SceneObject("Manager").Add(GameCatalogue.Current.CreateManager());
        Manager.UseFishShininess = true;
        Manager.UseDynamicShadows = true;
    }

    public static Aquarium Show(this Stage stage, string planId, float seconds = 8) => stage.Show(TankPlan.Load(planId), seconds);

    /// <summary>Shows a tank, and lets its creatures swim for a while.</summary>
    public static Aquarium Show(this Stage stage, TankPlan plan, float seconds = 8)
    {
        if (Manager.Views is null)
            Start();

        Chance.Seed(plan.Seed);
        Aquarium tank = Manager.Instance.ShowFriendAquarium(plan.ToRecord())!;
        stage.Seconds(seconds);
        return tank;
    }
}
