/*
 * Offers the skills by id and in a fixed order, with ties settled by id. A repeated id makes the
 * constructor throw; an unknown one yields null.
 */
namespace Marindel3.Logic;

/// <summary>The skills that can be bought.</summary>
public sealed class SkillLibrary(IReadOnlyCollection<Skill> skills)
{
    private readonly Dictionary<string, Skill> skillsById = skills.ToDictionary(skill => skill.SkillId);

    public IReadOnlyList<Skill> AllSkills { get; } =
        [.. skills.OrderBy(skill => skill.SortOrder).ThenBy(skill => skill.SkillId, StringComparer.Ordinal)];

    public int SkillCount => AllSkills.Count;

    public Skill? GetSkillById(string uniqueId) => skillsById.GetValueOrDefault(uniqueId);
}
