/*
 * Builds the player's message for an error, and tells which errors stay silent and which skill
 * would help. Both GetMessage overloads fetch a base text, one by error kind and the other by text
 * key, and leave the optional details to WithDetails.
 */
using static TessmarV2.MR3.DataExchange.ResultErrorTypes;

namespace TessmarV2.MR3.DataExchange;

/// <summary>What the player is told about each kind of error.</summary>
public static class ResultErrorTypesExtensions
{
    /// <summary>
    /// Null or no parameters give the plain message.
    /// </summary>
    public static string GetMessage(this ResultErrorTypes type, params object?[]? parameters) =>
        WithDetails(ErrorMessages.For(type), parameters);

    /// <summary>
    /// Here the text key is given directly, so the table of error kinds is bypassed.
    /// </summary>
    public static string GetMessage(string lid, params object?[]? parameters) => WithDetails(Texts.Get(lid), parameters);

    /// <summary>Errors of background work that the player did not ask for.</summary>
    public static bool DoNotShowMessage(this ResultErrorTypes type) =>
        type is SocialCannotLookupBackup or ServerError or ServerTimeout or GameCannotBeSavedAsLoadNotFinishedYet;

    /// <summary>The skill that would lift the restriction.</summary>
    public static SkillTypes AsSkillType(this ResultErrorTypes type) => type switch
    {
        BreedNoCrossBreedSkill => SkillTypes.CrossBreed,
        StorageCannotStoreThisItem => SkillTypes.StoreCreatures,
        NoSkillForSaltwaterAquariumType => SkillTypes.TankReef,
        NoSkillForOceanAquariumType => SkillTypes.TankOcean,
        NoSkillForJellyAquariumType => SkillTypes.TankJelly,
        NoSkillForStarfish => SkillTypes.CreatureStarfish,
        NoSkillForSeahorse => SkillTypes.CreatureSeahorse,
        NoSkillForSnail => SkillTypes.CreatureShell,
        ZoomSkillRequired => SkillTypes.Zoom,
        AquariumCapacityReachedHasSkills => SkillTypes.AquariumLimit,
        NoSkillForTurtle => SkillTypes.CreatureTurtle,
        NoSkillForRay => SkillTypes.CreatureRay,
        _ => SkillTypes.None,
    };

    /// <summary>
    /// A single parameter counts only if it is a string with content, whereas two or more always
    /// count: null and [""] leave the message as it is, ["abc"] and [1, 2] add details.
    /// </summary>
    private static string WithDetails(string message, object?[]? parameters) =>
        parameters is [string { Length: > 0 }] or { Length: > 1 }
            ? Texts.Get("error.withdetails", message, Texts.Get("general.string", parameters))
            : message;
}
