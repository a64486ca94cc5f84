using Marindel3.Content.Tanks;
using Marindel3.Content.Yaml;

namespace Marindel.Dev.Checks;

/// <summary>The tanks that come with the game may only name what the catalogue has.</summary>
internal sealed class TankCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        TankStage.Start();
        IReadOnlyList<Entry<TankPlan>> plans = TankPlan.LoadAll();
        foreach (Entry<TankPlan> plan in plans)
        {
            try
            {
                plan.Value.ToRecord();
            }
            catch (ContentException error)
            {
                report.Problem($"{plan.Source}: {error.Message}");
            }
        }

        report.Count("furnished-tanks", plans.Count);
    }
}
