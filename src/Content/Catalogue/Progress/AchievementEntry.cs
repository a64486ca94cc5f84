using Marindel3.Content.Yaml;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>An achievement: what it counts, and the reward for each amount.</summary>
public sealed record AchievementEntry(AchievementType Counts, Dictionary<int, RewardEntry> Levels) : IValidated
{
    /// <summary>As many as the achievement list has stars for.</summary>
    private const int MaxLevels = 5;

    public IEnumerable<string> FindProblems()
    {
        if (Levels.Count is < 1 or > MaxLevels)
            yield return $"an achievement has 1 to {MaxLevels} levels";
    }

    public Achievement ToAchievement(string id, int sortOrder) => new(id, Counts, sortOrder,
    [
        .. Levels.OrderBy(step => step.Key)
            .Select((step, level) => new AchievementLevelData(step.Key, step.Value.Type, step.Value.Amount, $"achievement.{id}.{level}")),
    ]);
}
