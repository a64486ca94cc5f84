namespace Marindel3.Logic;

/// <summary>One level of a skill: its cost, its effect, and the player level from which it is worth buying.</summary>
public readonly record struct SkillLevelData(int SkillPointsNeeded, float InfoFloat, int GameLevelNeeded);
