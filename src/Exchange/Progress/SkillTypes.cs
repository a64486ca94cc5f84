/*
 * Gives each skill an explicit number, so that a new one can be placed anywhere without shifting
 * the others.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>The skills.</summary>
public enum SkillTypes
{
    /// <summary>
    /// Also the answer of AsSkillType for errors that no skill would lift, so callers must check
    /// for it.
    /// </summary>
    None = 0,
    TankReef = 1,
    TankJelly = 2,
    TankOcean = 3,
    CrossBreed = 4,
    CreatureStarfish = 5,
    CreatureSeahorse = 6,
    CreatureTurtle = 7,
    CreatureShell = 8,
    Zoom = 9,
    AquariumLimit = 10,
    MoreCreaturesFresh = 11,
    MoreCreaturesSalt = 12,
    MoreCreaturesJelly = 13,
    MoreCreaturesOcean = 14,
    StorageLimit = 15,
    StoreCreatures = 16,
    MoreCatch = 17,
    FastBreed = 18,
    FastHatch = 19,
    FastGrow = 20,
    BreedDiscount = 21,
    RecolorDiscount = 22,
    DoctorDiscount = 23,
    MoreXP = 24,
    MoreRunnerTime = 25,
    CreatureRay = 26,
}
