/*
 * Names the help sections by fixed numbers that skip 13, 16 and 25. Give a new section an unused
 * number and leave the others alone, because renumbering changes the meaning of any value kept as
 * a number.
 */
namespace TessmarV2.MR3.UI;

/// <summary>The sections of the online help.</summary>
public enum HelpExternalLinkTypes
{
    None = 0,
    ShopWindow = 1,
    StorageWindow = 2,
    BreedWindow = 3,
    RecolorWindow = 4,
    CollectionWindow = 5,
    SkillsWindow = 6,
    AchievementsWindow = 7,
    FriendsWindow = 8,
    GiftsWindow = 9,
    SendGiftsWindow = 10,
    ShallowRunWindow = 11,
    CatchGameWindow = 12,
    ExchangeWindow = 14,
    ChoresWindow = 15,
    SettingsWindow = 17,
    ScreenshotWindow = 18,
    AquariumInfoWindow = 19,
    FishInfoWindow = 20,
    EditDecoOverlay = 21,
    PhotoExhibitionWindow = 22,
    BlackMarket = 23,
    School = 24,
    SchoolGames = 26,
    BackupInfo = 27,
}
