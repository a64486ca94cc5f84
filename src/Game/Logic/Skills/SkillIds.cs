/*
 * Holds the ids by which code refers to skills. Skill builds its text keys from an id, so zoom
 * leads to skill.zoom.name, and ShownEffect switches on these constants; a skill made with a
 * changed value would look for other texts.
 */
namespace Marindel3.Logic;

/// <summary>The skills that have an effect.</summary>
public static class SkillIds
{
    /// <summary>
    /// From here to CreatureRay, ShownEffect has no formula, so the shown effect is 0 whatever the
    /// level holds.
    /// </summary>
    public const string Zoom = "zoom";
    public const string CrossBreed = "crossBreed";
    public const string StoreCreatures = "storeCreatures";
    public const string TankReef = "tankReef";
    public const string TankJelly = "tankJelly";
    public const string TankOcean = "tankOcean";
    public const string CreatureStarfish = "creatureStarfish";
    public const string CreatureSeahorse = "creatureSeahorse";
    public const string CreatureTurtle = "creatureTurtle";
    public const string CreatureShell = "creatureShell";
    public const string CreatureRay = "creatureRay";
    /// <summary>
    /// From here on, each id has a formula in ShownEffect; a new one without its own arm would show
    /// 0.
    /// </summary>
    public const string StorageLimit = "storageLimit";
    public const string AquariumLimit = "aquariumLimit";
    public const string MoreCreaturesFresh = "moreCreaturesFresh";
    public const string MoreCreaturesSalt = "moreCreaturesSalt";
    public const string MoreCreaturesJelly = "moreCreaturesJelly";
    public const string MoreCreaturesOcean = "moreCreaturesOcean";
    public const string FastBreed = "fastBreed";
    public const string FastGrow = "fastGrow";
    public const string FastHatch = "fastHatch";
    public const string MoreXP = "moreXP";
    public const string MoreCatch = "moreCatch";
    public const string RecolorDiscount = "recolorDiscount";
    public const string BreedDiscount = "breedDiscount";
    public const string DoctorDiscount = "doctorDiscount";
    public const string MoreRunnerTime = "moreRunnerTime";
}
