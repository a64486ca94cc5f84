/*
 * Records which skills are owned at which level, and turns them into the permissions and figures
 * that the game asks for. Learn writes two dictionaries together: the level by skill, and the
 * effect of that level by skill id. Permissions and figures read the second one, through Owns for
 * a yes or no, Extra for an amount to add and Factor for a multiplier. A purchase runs through
 * CanSkillBeAdded and AddSkill, while loading a game calls Learn directly.
 */
using static Marindel3.Logic.LogicError;

namespace Marindel3.Logic;

public sealed partial class Player
{
    public const int InitialStorageCapacity = 10;
    public const int InitialAquariumLimit = 3;

    private readonly Dictionary<Skill, int> skills = [];

    /// <summary>The effect of the owned level, by skill id.</summary>
    private readonly Dictionary<string, float> effects = [];

    /// <summary>The owned skills and their levels, counted from 0.</summary>
    public IReadOnlyDictionary<Skill, int> Skills => skills;

    public bool CanZoom => Owns(SkillIds.Zoom);
    public bool CanCrossBreed => Owns(SkillIds.CrossBreed);
    public bool CanStoreCreatures => Owns(SkillIds.StoreCreatures);
    public bool CanBuyReefTank => Owns(SkillIds.TankReef);
    public bool CanBuyJellyTank => Owns(SkillIds.TankJelly);
    public bool CanBuyOceanTank => Owns(SkillIds.TankOcean);
    public bool CanBuyStarfish => Owns(SkillIds.CreatureStarfish);
    public bool CanBuySeahorse => Owns(SkillIds.CreatureSeahorse);
    public bool CanBuyTurtle => Owns(SkillIds.CreatureTurtle);
    public bool CanBuyShell => Owns(SkillIds.CreatureShell);
    public bool CanBuyRay => Owns(SkillIds.CreatureRay);

    /// <summary>
    /// 10 without the skill; an effect of 5 makes it 15.
    /// </summary>
    public int StorageCapacity => InitialStorageCapacity + Extra(SkillIds.StorageLimit);
    public int AquariumLimit => InitialAquariumLimit + Extra(SkillIds.AquariumLimit);
    public float MoreRunnerSeconds => Extra(SkillIds.MoreRunnerTime);

    /// <summary>Even without the skill, creatures rest only half their species' interval.</summary>
    public float FastBreed => Factor(SkillIds.FastBreed) * 0.5f;

    public float FastGrow => Factor(SkillIds.FastGrow);
    public float FastHatch => Factor(SkillIds.FastHatch);
    public float MoreXP => Factor(SkillIds.MoreXP);
    public float MoreCatch => Factor(SkillIds.MoreCatch);
    public float ExactRecolorDiscount => Factor(SkillIds.RecolorDiscount);
    public float ExactBreedDiscount => Factor(SkillIds.BreedDiscount);
    public float DoctorDiscount => Factor(SkillIds.DoctorDiscount);

    public int GetAdditionalCreatureCapacityForAquarium(Aquarium aquarium) => aquarium.WaterType switch
    {
        WaterType.Fresh => Extra(SkillIds.MoreCreaturesFresh),
        WaterType.Salt => Extra(SkillIds.MoreCreaturesSalt),
        WaterType.Ocean => Extra(SkillIds.MoreCreaturesOcean),
        WaterType.Jelly => Extra(SkillIds.MoreCreaturesJelly),
        _ => 0,
    };

    /// <summary>-1 for a skill that is not owned.</summary>
    public int CurrentSkillLevel(Skill skill) => skills.GetValueOrDefault(skill, -1);

    /// <summary>
    /// Owning a level includes those below it: with level 2 owned, 0 to 2 give true and 3 gives
    /// false. A simple skill, once owned, counts for any level.
    /// </summary>
    public bool HasSkill(Skill skill, int level) => skills.TryGetValue(skill, out int owned) && (skill.IsSimpleSkill || owned >= level);

    /// <summary>Levels are bought in order. The player level that a skill names is only advice.</summary>
    public bool CanSkillBeAdded(Skill skill, int level, out LogicError? error)
    {
        // Level 0 and simple skills need no level before them. Of a skill with 3 levels, owned at
        // 0, only level 1 is next: 2 would skip a step, and 3 is past the end.
        bool isNext = level <= 0 || skill.IsSimpleSkill || (level < skill.LevelCount && level == CurrentSkillLevel(skill) + 1);
        // The chain stops at the first refusal, so the error names that one: an owned skill is
        // reported as owned even when points are short as well.
        return Require(!HasSkill(skill, level), LogicErrorType.SkillAlreadyActivated, out error)
            && Require(isNext, LogicErrorType.SkillLevelNotAvailable, out error)
            && Require(SkillPoints >= skill.GetNeededSkillPoints(level), LogicErrorType.NotEnoughSkillPoints, out error);
    }

    public bool AddSkill(Skill skill, int level, out LogicError? error)
    {
        if (!CanSkillBeAdded(skill, level, out error))
            return false;

        Learn(skill, level);
        SetSkillPoints(SkillPoints - skill.GetNeededSkillPoints(level));
        // Has to follow Learn, because the free tank must pass CanAddAquariumPt, which asks for
        // this very skill when the water is salt. If the tank is not given, the skill is still
        // bought and the result stays true.
        if (skill.SkillId == SkillIds.TankReef)
            AddFreeSaltwaterAquarium();
        return true;
    }

    /// <summary>
    /// Types without a case of their own need no skill.
    /// </summary>
    internal bool CanKeep(CreatureType type, out LogicError? error) => type switch
    {
        CreatureType.Starfish => Require(CanBuyStarfish, LogicErrorType.NoSkillForStarfish, out error),
        CreatureType.Seahorse => Require(CanBuySeahorse, LogicErrorType.NoSkillForSeahorse, out error),
        CreatureType.Seashell => Require(CanBuyShell, LogicErrorType.NoSkillForShell, out error),
        CreatureType.Turtle => Require(CanBuyTurtle, LogicErrorType.NoSkillForTurtle, out error),
        CreatureType.Ray => Require(CanBuyRay, LogicErrorType.NoSkillForRay, out error),
        _ => Accept(out error),
    };

    /// <summary>
    /// Neither checks nor charges anything. The level is clamped to the skill's range, so 7 for a
    /// skill with 3 levels becomes 2. Both dictionaries must change together, or the effect would
    /// no longer match the level.
    /// </summary>
    private void Learn(Skill skill, int level)
    {
        skills[skill] = Math.Clamp(level, 0, skill.LevelCount - 1);
        effects[skill.SkillId] = skill.GetInfoFloat(skills[skill]);
    }

    /// <summary>
    /// The entry alone decides, so a skill whose effect is 0 still counts as owned.
    /// </summary>
    private bool Owns(string skillId) => effects.ContainsKey(skillId);

    /// <summary>
    /// The fraction is cut off, so 2.9 adds 2. A skill that is not owned adds 0.
    /// </summary>
    private int Extra(string skillId) => (int)effects.GetValueOrDefault(skillId);

    /// <summary>
    /// A skill that is not owned gives 1, which leaves a product as it is.
    /// </summary>
    private float Factor(string skillId) => effects.GetValueOrDefault(skillId, 1);
}
