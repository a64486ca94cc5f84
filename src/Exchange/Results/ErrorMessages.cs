/*
 * Turns an error kind into the sentence shown to the player. The table maps a kind to a message
 * key and, for some kinds, to the key of a hint that fills a place in that message. For looks the
 * kind up, falls back to the general message, and resolves the keys through Texts at each call, so
 * no finished text is kept here. ResultErrorTypesExtensions.GetMessage calls it and may append
 * details. The static import lets the table name the error kinds without their type.
 */
using static TessmarV2.MR3.DataExchange.ResultErrorTypes;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The text keys of the error kinds. A kind that is not listed has the general message.</summary>
internal static class ErrorMessages
{
    /// <summary>
    /// Used for errors that a skill would lift. Each kind with this hint also has a skill in
    /// ResultErrorTypesExtensions.AsSkillType, so a new entry here needs a case there as well.
    /// </summary>
    private const string SkillHint = "error.activateskill";
    /// <summary>
    /// Goes with the two errors about missing room for creatures, CreatureCapacityReached and
    /// BreedNoCapacityForBaby. AsSkillType gives None for both, since a skill is only one of the
    /// remedies.
    /// </summary>
    private const string CapacityHint = "error.addfilterorskill";

    /// <summary>For a message with a place for a hint where none applies.</summary>
    private const string NoHint = "";

    /// <summary>
    /// Has no hint, so it is fetched without arguments. It must be passed as the fallback
    /// explicitly, because the default of the Keys struct would have a null message.
    /// </summary>
    private static readonly Keys General = new("error.unknown");

    /// <summary>
    /// Kinds may share a message: the three aquarium type errors use one key, and
    /// CreatureCapacityReached and TechnologyCapacityReached use the same key with different hints.
    /// Whether an entry names a hint must match its text: one with a place for a hint needs a hint
    /// key or NoHint, one without a place needs neither. Keys are complete, with no prefix added,
    /// which is why entries such as NotConnected can point outside the error group. The indexer
    /// syntax lets a repeated kind silently replace the earlier entry instead of throwing, so check
    /// for an existing one before adding.
    /// </summary>
    private static readonly Dictionary<ResultErrorTypes, Keys> Table = new()
    {
        [NotEnoughCoins] = new("error.notenoughcoins"),
        [NotEnoughCowries] = new("error.notenoughcowries"),
        [AquariumCapacityReached] = new("error.aquariumcapacityreached"),
        [CreatureCapacityReached] = new("error.capacityreached", CapacityHint),
        [DecorationCapacityReached] = new("error.decorationtoobigtoplace"),
        [TechnologyCapacityReached] = new("error.capacityreached", NoHint),
        [WaterMismatch] = new("error.watermismatch"),
        [TryToAddTheSameItemAgain] = new("error.trytoaddthesameitemagain"),
        [HigherLevelNeeded] = new("error.higherlevelneeded"),
        [MoveAquariumTargetTheSame] = new("error.moveaquariumtargetthesame"),
        [BreedBothParentsTheSame] = new("error.breedbothparentsthesame"),
        [BreedAtLeastOneParentNotReady] = new("error.breedatleastoneparentnotready"),
        [BreedParentsNotInAquarium] = new("error.breedparentsnotinaquarium"),
        [BreedNoCapacityForBaby] = new("error.breednocapacityforbaby", CapacityHint),
        [BreedNoCrossBreedSkill] = new("error.breedcannotcrossbreedskill", SkillHint),
        [WaterCannotBeRemoved] = new("error.watercannotberemoved"),
        [DefaultItemCannotBeRemoved] = new("error.defaultitemcannotberemoved"),
        [SocketCapacityReached] = new("error.socketcapacityreached"),
        [DecorationTooBigToPlace] = new("error.decorationtoobigtoplace"),
        [FoodCapacityReached] = new("error.foodcapacityreached"),
        [CannotRemoveLastAquarium] = new("error.cannotremovelastaquarium"),
        [SkillAlreadyActivated] = new("error.skillalreadyactivated"),
        [NotEnoughSkillPoints] = new("error.notenoughskillpoints"),
        [SkillLevelNotAvailable] = new("error.skilllevelnotavailable"),
        [StorageFull] = new("error.storagefull"),
        [StorageCannotStoreThisItem] = new("error.storagecannotstorethisitem", SkillHint),
        [StorageAlreadyContainsItem] = new("error.storagealreadycontainsitem"),
        [NoSkillForSaltwaterAquariumType] = new("error.noskillforthisaquariumtype", SkillHint),
        [NoSkillForOceanAquariumType] = new("error.noskillforthisaquariumtype", SkillHint),
        [NoSkillForJellyAquariumType] = new("error.noskillforthisaquariumtype", SkillHint),
        [CannotAddSameFilterTwice] = new("error.cannotaddsamefiltertwice"),
        [SickCreaturesCannotBeRecolored] = new("error.sickcreaturescannotberecolored"),
        [EggsCannotBeRecolored] = new("error.eggscannotberecolored"),
        [BreedParentsNotSelected] = new("error.breedparentsnotselected"),
        [BreedCreatureCannotCrossBreed] = new("error.breedcreaturecannotcrossbreed"),
        [BreedCrossBreedCreatureTypesNotTheSame] = new("error.breedcrossbreedcreaturetypesnotthesame"),
        [ExchangeNotEnabled] = new("error.exchangenotenabled"),
        [NoSkillForStarfish] = new("error.noskillforstarfish", SkillHint),
        [NoSkillForSeahorse] = new("error.noskillforseahorse", SkillHint),
        [NoSkillForSnail] = new("error.noskillforsnail", SkillHint),
        [CollectableNotFoundYet] = new("error.collectablenotfoundyet"),
        [CollectableAlreadyRewarded] = new("error.collectablealreadyrewarded"),
        [AchievementNotAchievedYet] = new("error.achievementnotachievedyet"),
        [AchievementAlreadyRewarded] = new("error.achievementalreadyrewarded"),
        [SocialCannotLogin] = new("error.socialcannotlogin"),
        [SocialCannotLogout] = new("error.socialcannotlogout"),
        [SocialCannotAutoBackup] = new("error.socialcannotautobackup"),
        [SocialCannotEnableAutoBackup] = new("error.socialcannotenableautobackup"),
        [SocialCannotEnableAutoBackupWithoutMessage] = new("error.socialcannotautobackup"),
        [SocialCannotDisableAutoBackup] = new("error.socialcannotdisableautobackup"),
        [SocialCannotBackup] = new("error.socialcannotbackup"),
        [SocialCannotRestore] = new("error.socialcannotrestore"),
        [SocialCannotShowAchievements] = new("error.socialcannotshowachievements"),
        [SocialCannotShowLeaderboards] = new("error.socialcannotshowleaderboards"),
        [SocialCannotReportLeaderboardScore] = new("error.socialcannotreportleaderboardscore"),
        [SocialCannotReportAchievement] = new("error.socialcannotreportachievement"),
        [SocialCannotPostScreenshot] = new("error.socialcannotpostscreenshot"),
        [SocialCannotPostMessage] = new("error.socialcannotpostmessage"),
        [SocialCannotInviteToPlay] = new("error.socialcannotinvitetoplay"),
        [SocialCannotFindFriends] = new("error.socialcannotfindfriends"),
        [SocialCannotGetFriends] = new("error.socialcannotgetfriends"),
        [SocialCannotBackupToAnotherUserId] = new("error.socialcannotbackuptoanotheruserid"),
        [NotOwnAquariumImpossibleOperation] = new("error.errorpublishedaquariumimpossibleoperation"),
        [CannotPublishAquarium] = new("error.cannotpublishaquarium"),
        [NoDecoSelected] = new("error.nodecoselected"),
        [RemoveOldBackgroundFirst] = new("error.removeoldbackgroundfirst"),
        [RemoveOldLightFirst] = new("error.removeoldlightfirst"),
        [RemoveOldGravelFirst] = new("error.removeoldgravelfirst"),
        [SupportCannotBackup] = new("error.supportcannotbackup"),
        [InstantGrowFishAdultAlready] = new("error.instantgrowadultalready"),
        [CannotReceiveGifts] = new("error.cannotreceivegifts"),
        [NoSpaceForGifts] = new("error.nospaceforgifts"),
        [CannotGetPublishedTanksInformation] = new("error.cannotgetpublishedtanksinformation"),
        [CannotGetPublishedTanks] = new("error.cannotgetpublishedtanks"),
        [CannotGetRandomPublishedTank] = new("error.cannotgetrandompublishedtank"),
        [CannotGetLastTimeGiftSent] = new("error.cannotgetlasttimegiftsent"),
        [UnsupportedOperation] = new("error.unsupportedoperation"),
        [NotConnected] = new("general.offline.error"),
        [GiftCannotBePlaced] = new("error.cannotplacegift"),
        [GiftCannotBeSend] = new("error.cannotsendgift"),
        [GiftCannotBeRemoved] = new("error.cannotremovegift"),
        [GiftUnknown] = new("error.giftunknown"),
        [GameCannotBeSavedLocally] = new("error.gamecannotbesavedlocally"),
        [CorruptedPublishedAquariumData] = new("error.errorpublishedaquariumcorrupted"),
        [ZoomSkillRequired] = new("error.zoomskillrequired", SkillHint),
        [AquariumCapacityReachedHasSkills] = new("error.aquariumcapacityreached.skills"),
        [TankCannotBePublishingDueToQuality] = new("error.aquariumcannotbepublishedduetoquality"),
        [NoSkillForTurtle] = new("error.noskillforturtle", SkillHint),
        [PortraitModeNotSupported] = new("general.portraitmode"),
        [NoSkillForRay] = new("error.noskillforray", SkillHint),
    };

    /// <summary>
    /// Answers for every value, listed or not, and does not throw for a missing entry. The kinds
    /// that DoNotShowMessage covers are not in the table, so asking for their text yields the
    /// general message.
    /// </summary>
    public static string For(ResultErrorTypes type)
    {
        // Both keys come out of one lookup, so a kind without an entry gets the general message
        // together with its null hint.
        var (message, hint) = Table.GetValueOrDefault(type, General);
        // Null and NoHint are different cases. Null means that the text has no place for a hint
        // and is fetched as it is. NoHint fills the place with nothing and trims the white space
        // left in front of it. Otherwise the hint is itself a key and is translated first:
        // CreatureCapacityReached fetches error.addfilterorskill and passes the result into
        // error.capacityreached.
        return hint switch
        {
            null => Texts.Get(message),
            NoHint => Texts.Get(message, "").TrimEnd(),
            _ => Texts.Get(message, Texts.Get(hint)),
        };
    }

    /// <summary>
    /// The hint defaults to null, so an entry with one argument is a message without a place for a
    /// hint.
    /// </summary>
    private readonly record struct Keys(string Message, string? Hint = null);
}
