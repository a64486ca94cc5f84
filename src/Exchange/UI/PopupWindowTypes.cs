/*
 * Gives each floating window an explicit number, so that names can be reordered without changing
 * any value.
 */
namespace TessmarV2.MR3.UI.Elements;

/// <summary>The windows that float above whatever is shown.</summary>
public enum PopupWindowTypes
{
    CreatureInfo = 0,
    Message = 1,
    ShopInfo = 2,
    CreatureCaught = 3,
    RelationshipInfo = 4,
    StorageInfo = 5,
    FilterInfo = 6,
    ScreenshotShare = 7,
    LightInfo = 8,
    GravelInfo = 9,
    BackgroundInfo = 10,
    SocialLogin = 11,
    /// <summary>
    /// The numbering skips 12, so the values are no gapless index: there are 26 names, yet the
    /// highest value is 26.
    /// </summary>
    HelpOneMessage = 13,
    HelpOneMessageOneImage = 14,
    HelpTwoMessages = 15,
    HelpTwoMessageTwoImages = 16,
    FreeMoney = 17,
    LevelUp = 18,
    Consent = 19,
    PrivacyCenter = 20,
    SkillDetails = 21,
    ColorSelect = 22,
    GiftSentReward = 23,
    BabyOrAdultSelection = 24,
    SavedGames = 25,
    Leaderboards = 26,
}
