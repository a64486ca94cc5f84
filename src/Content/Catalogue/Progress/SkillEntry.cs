using Marindel3.Content.Yaml;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>A skill. Each level is written as its cost in skill points, its effect, and the player level that it suits.</summary>
public sealed record SkillEntry(SkillLevelData[] Levels) : IValidated
{
    /// <summary>As many as the skill window has stars for.</summary>
    private const int MaxLevels = 5;

    public IEnumerable<string> FindProblems()
    {
        if (Levels.Length is < 1 or > MaxLevels)
            yield return $"a skill has 1 to {MaxLevels} levels";
    }

    public Skill ToSkill(string id, int sortOrder) => new(id, sortOrder, Levels);
}
