/*
 * Maps a help topic to the text, manual section and pictures of its pop-up, and turns that entry
 * into the specification a pop-up is opened with. Callers first ask whether the topic leads to the
 * manual; for the others, the presence of a text id decides whether there is help to offer. The
 * specification is built afresh at each request through HelpPages, so the text is looked up at
 * that moment.
 */
using Link = TessmarV2.MR3.UI.HelpExternalLinkTypes;
using Topic = TessmarV2.MR3.UI.HelpButtonTypes;

namespace TessmarV2.MR3.UI;

/// <summary>The table of what each window's help button shows.</summary>
public static class HelpButtonTypesExtensions
{
    /// <summary>
    /// A topic without an entry has no pop-up: both lookups below answer null for it. Several
    /// topics may share a manual section, as the shop's info pop-ups do. The indexer form lets a
    /// second entry for the same topic silently replace the first instead of throwing at start-up.
    /// </summary>
    private static readonly Dictionary<Topic, Page> Pages = new()
    {
        [Topic.Shop] = new("help.shopview", Link.ShopWindow),
        [Topic.Exchange] = new("help.exchangeview", Link.ExchangeWindow),
        [Topic.AquaList] = new("help.aqualistview", Link.None),
        [Topic.AquaInfo] = new("help.aquainfoview", Link.AquariumInfoWindow),
        [Topic.CatchGameSelection] = new("help.catchgameselect", Link.CatchGameWindow),
        [Topic.Recolor] = new("help.recolorview", Link.RecolorWindow),
        [Topic.Breed] = new("help.breedview", Link.BreedWindow),
        [Topic.Gifts] = new("help.giftsview", Link.GiftsWindow),
        [Topic.Collection] = new("help.collectionview", Link.CollectionWindow),
        [Topic.Storage] = new("help.storageview", Link.StorageWindow),
        [Topic.Achievements] = new("help.achievementsview", Link.AchievementsWindow),
        [Topic.Skills] = new("help.skillsview", Link.SkillsWindow),
        [Topic.Friends] = new("help.friendsview", Link.FriendsWindow),
        [Topic.Settings] = new("help.settingsview", Link.SettingsWindow),
        [Topic.Chores] = new("help.choresview", Link.ChoresWindow),
        [Topic.CreatureInfoPopup] = new("help.fishinfoview", Link.FishInfoWindow),
        [Topic.ShopInfoPopup] = new("help.shopinfoview", Link.ShopWindow),
        [Topic.FilterInfoPopup] = new("help.filterinfoview", Link.ShopWindow),
        [Topic.ScreenshotSharePopup] = new("help.screenshotview", Link.ScreenshotWindow),
        [Topic.LightInfoPopup] = new("help.lightinfoview", Link.ShopWindow),
        [Topic.GravelInfoPopup] = new("help.gravelinfoview", Link.ShopWindow),
        [Topic.BackgroundInfoPopup] = new("help.backgroundinfoview", Link.ShopWindow),
        [Topic.CatchGame] = new("help.catchgame.desktop", Link.CatchGameWindow, HelpImageTypes.CatchGame1, HelpImageTypes.CatchGame2),
        [Topic.ReactionGame] = new("help.schoolgamereaction", Link.SchoolGames),
        [Topic.MemoryGame] = new("help.schoolgamememory", Link.SchoolGames),
        [Topic.CollectGame] =
            new("help.shallowrungame.desktop", Link.ShallowRunWindow, HelpImageTypes.ShallowRun1, HelpImageTypes.ShallowRun2),
        [Topic.CollectGameStart] = new("help.shallowrungameselect", Link.ShallowRunWindow),
        [Topic.EditDecoModeItemSelected] = new("help.editdecohud", Link.EditDecoOverlay),
        [Topic.PhotoExhibition] = new("help.photoexhibitionview", Link.PhotoExhibitionWindow),
        [Topic.BlackMarket] = new("help.blackmarketview", Link.BlackMarket),
        [Topic.CustomizeBackground2Colors] = new("help.customizebackground2colors", Link.None),
        [Topic.BabyOrAdultSelection] = new("help.babyoradultselection", Link.ShopWindow),
        [Topic.RememberOrderGame] = new("help.schoolgamerememberorder", Link.SchoolGames),
        [Topic.School] = new("help.school", Link.School),
        [Topic.DemoAquaSelection] = new("help.demotanks", Link.None),
    };

    /// <summary>Whether the button opens the manual rather than a pop-up.</summary>
    public static bool ShowMainHelp(this Topic topic) => topic == Topic.Menu;

    /// <summary>
    /// Page is a class, so a missing topic yields null here and the text id is then skipped. The id
    /// is not translated, and a non-null result does not promise that its text has pages.
    /// </summary>
    public static string? GetLID(this Topic topic) => Pages.GetValueOrDefault(topic)?.TextId;

    /// <summary>
    /// Null for a topic without an entry, and also when Specify finds no page in the text. No
    /// element is highlighted, and a click beside the pages closes the pop-up.
    /// </summary>
    public static HelpSpecification? GetHelpSpecification(this Topic topic) => Pages.TryGetValue(topic, out Page? page)
        ? HelpPages.Specify(page.TextId, page.Images, HelpHighlightedElementTypes.None, page.Section, canCloseEasily: true)
        : null;

    /// <summary>
    /// Images is an empty array, not null, for entries that name no picture. Two pictures come into
    /// view together with a text of at least two pages.
    /// </summary>
    private sealed record Page(string TextId, Link Section, params HelpImageTypes[] Images);
}
