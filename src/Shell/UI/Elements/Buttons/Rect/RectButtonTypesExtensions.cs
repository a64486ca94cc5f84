/*
 * Maps rect button types to the ButtonDefinition a button is built from: the click it reports, its
 * icon, caption, shape, starting check state and visibility effect. Small factory methods make the
 * entries, one for each look, and fix what such buttons share; a with expression then adds what is
 * special to a single entry. Other code comes in through GetDefinition, which also fills in the
 * help highlight. That highlight is not in the table, because ToHelpElement derives it from the
 * name of the type. The dictionary is filled once by its static initializer and is only read after
 * that.
 */
using TessmarV2.UI.Texts;
using static TessmarV2.MR3.UI.Elements.RectButtonStates;
using static TessmarV2.MR3.UI.Elements.RectButtonTypes;
using static TessmarV2.MR3.UI.Elements.UIEffectTypes;
using Click = TessmarV2.MR3.DataExchange.UIButtonTypes;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The table of rect buttons. What they do is in <see cref="RectButtonActions"/>.</summary>
public static class RectButtonTypesExtensions
{
    /// <summary>
    /// The index syntax assigns entries one by one, so a type listed twice would not throw; the
    /// later entry would silently replace the earlier one. Several types may report the same click:
    /// the five left exchange buttons, A to E, all report Click.ExchangeLeft, so the report alone
    /// does not tell the row. Names do not always match either, as TechnologyFilterShop reports
    /// ShopFilterFilter. InitialState = Unchecked makes a tile checkable from the start. An Effect
    /// ties visibility to a game condition: EditDecoRotateY gets EnableIfSelectedDecoCanRotateY,
    /// which UIEffectTypesExtensions turns into a binding on BindingKeys.DecoRotatesY.
    /// </summary>
    private static readonly Dictionary<RectButtonTypes, ButtonDefinition> Definitions = new()
    {
        [Pause] = IconButton(Click.Pause, "pause", "button.pause"),
        [EditDecoMove] = Tile(Click.EditDecoMove, "transfer", "button.move"),
        [DayNight] = Tile(Click.HUDDayNight, "moon", "button.night") with { InitialState = Unchecked },
        [Feed] = Tile(Click.HUDFeed, "feed", "button.feed") with { InitialState = Unchecked },
        [Help] = IconButton(Click.Help, "help", "button.help"),
        [MoveTankLeft] = IconButton(Click.MoveTankLeft, "back", "button.moveleft"),
        [MoveTankRight] = IconButton(Click.MoveTankRight, "forward", "button.moveright"),
        [EditFish] = Tile(Click.HUDEditFish, "edit-fish", "button.inspect") with { InitialState = Unchecked },
        [EditDeco] = Tile(Click.HUDEditDeco, "edit-deco", "button.decorate") with
        {
            InitialState = Unchecked,
            Effect = EnableIfTankSupportsDeco,
        },
        [EditDecoRotateY] = Tile(Click.EditDecoRotateY, "rotate-y", "button.turn") with { Effect = EnableIfSelectedDecoCanRotateY },
        [EditDecoRotateZ] = Tile(Click.EditDecoRotateZ, "rotate-z", "button.roll") with { Effect = EnableIfSelectedDecoCanRotateZ },
        [EditDecoStacking] = Tile(Click.EditDecoStacking, "stack", "button.stack") with
        {
            InitialState = Unchecked,
            Effect = EnableIfSelectedDecoCanStack,
        },
        [ExitTopMostWindow] = IconButton(Click.ExitWindow, "close", "button.close"),
        [ExchangeALeft] = TextButton(Click.ExchangeLeft, "cowry", "button.getcowries"),
        [ExchangeARight] = TextButton(Click.ExchangeRight, "coin", "button.getcoins"),
        [ExchangeBLeft] = TextButton(Click.ExchangeLeft, "cowry", "button.getcowries"),
        [ExchangeBRight] = TextButton(Click.ExchangeRight, "coin", "button.getcoins"),
        [ExchangeCLeft] = TextButton(Click.ExchangeLeft, "cowry", "button.getcowries"),
        [ExchangeCRight] = TextButton(Click.ExchangeRight, "coin", "button.getcoins"),
        [ExchangeDLeft] = TextButton(Click.ExchangeLeft, "cowry", "button.getcowries"),
        [ExchangeDRight] = TextButton(Click.ExchangeRight, "coin", "button.getcoins"),
        [ExchangeELeft] = TextButton(Click.ExchangeLeft, "cowry", "button.getcowries"),
        [ExchangeERight] = TextButton(Click.ExchangeRight, "coin", "button.getcoins"),
        [NextCreatureInfo] = IconButton(Click.CreatureInfoNext, "arrow-right", "button.next"),
        [PreviousCreatureInfo] = IconButton(Click.CreatureInfoPrevious, "arrow-left", "button.previous"),
        [SellCreatureInfo] = Tile(Click.CreatureInfoSell, "sell", "button.sell"),
        [BreedCreatureInfo] = Tile(Click.CreatureInfoBreed, "breed", "button.breed"),
        [GrowCreatureInfo] = Tile(Click.CreatureInfoGrow, "grow", "button.grow"),
        [RecolorCreatureInfo] = Tile(Click.CreatureInfoRecolor, "recolor", "button.recolour"),
        [MoveCreatureInfo] = Tile(Click.CreatureInfoMove, "transfer", "button.move"),
        [InfoShop] = IconButton(Click.ShopInfo, "info", "button.details"),
        [SaltwaterFilterShop] = Filter(Click.ShopFilterSaltwater, "coral", "creaturefilter.salt.text"),
        [FreshwaterFilterShop] = Filter(Click.ShopFilterFreshwater, "leaf", "creaturefilter.fresh.text"),
        [JellyFilterShop] = Filter(Click.ShopFilterJelly, "jellyfish", "creaturefilter.jelly.text"),
        [OceanFilterShop] = Filter(Click.ShopFilterOcean, "wave", "creaturefilter.ocean.text"),
        [CreatureFilterShop] = Filter(Click.ShopFilterCreature, "fish", "itemfilter.creature.text"),
        [DecoFilterShop] = Filter(Click.ShopFilterDeco, "deco", "itemfilter.deco.text"),
        [BackgroundFilterShop] = Filter(Click.ShopFilterBackground, "background", "itemfilter.background.text"),
        [GravelFilterShop] = Filter(Click.ShopFilterGravel, "gravel", "itemfilter.gravel.text"),
        [LightFilterShop] = Filter(Click.ShopFilterLight, "light", "itemfilter.light.text"),
        [TechnologyFilterShop] = Filter(Click.ShopFilterFilter, "filter", "itemfilter.filter.text"),
        [TankFilterShop] = Filter(Click.ShopFilterTank, "tank", "itemfilter.tank.text"),
        [PlayAqua] = MainButton(Click.AquaPlay, "play", "button.showtank"),
        [NextAquaInfo] = IconButton(Click.AquaInfoNext, "arrow-right", "button.next"),
        [PreviousAquaInfo] = IconButton(Click.AquaInfoPrevious, "arrow-left", "button.previous"),
        [BreedSelectCreature] = TextButton(Click.BreedSelectCreature, "fish", "button.choose"),
        [BreedBreed] = MainButton(Click.BreedBreed, "breed", "button.breed"),
        [RecolorSelectCreature] = TextButton(Click.RecolorSelectCreature, "fish", "button.choose"),
        [RecolorRecolor] = MainButton(Click.RecolorRecolor, "recolor", "button.recolour"),
        [RecolorRecompute] = TextButton(Click.RecolorRecompute, "dice", "button.tryanother"),
        [BreedRecompute] = TextButton(Click.BreedRecompute, "dice", "button.tryanother"),
        [InfoCollection] = IconButton(Click.CollectionInfo, "info", "button.details"),
        [EditDecoRemove] = Tile(Click.EditDecoRemove, "sell", "button.sell"),
        [SaltwaterFilterStorage] = Filter(Click.StorageFilterSaltwater, "coral", "creaturefilter.salt.text"),
        [FreshwaterFilterStorage] = Filter(Click.StorageFilterFreshwater, "leaf", "creaturefilter.fresh.text"),
        [JellyFilterStorage] = Filter(Click.StorageFilterJelly, "jellyfish", "creaturefilter.jelly.text"),
        [OceanFilterStorage] = Filter(Click.StorageFilterOcean, "wave", "creaturefilter.ocean.text"),
        [CreatureFilterStorage] = Filter(Click.StorageFilterCreature, "fish", "itemfilter.creature.text"),
        [DecoFilterStorage] = Filter(Click.StorageFilterDeco, "deco", "itemfilter.deco.text"),
        [BackgroundFilterStorage] = Filter(Click.StorageFilterBackground, "background", "itemfilter.background.text"),
        [GravelFilterStorage] = Filter(Click.StorageFilterGravel, "gravel", "itemfilter.gravel.text"),
        [LightFilterStorage] = Filter(Click.StorageFilterLight, "light", "itemfilter.light.text"),
        [TechnologyFilterStorage] = Filter(Click.StorageFilterFilter, "filter", "itemfilter.filter.text"),
        [InfoStorage] = IconButton(Click.StorageInfo, "info", "button.details"),
        [KnockMode] = Tile(Click.HUDKnock, "knock", "button.knock") with { InitialState = Unchecked },
        [NextFilterInfo] = IconButton(Click.FilterInfoNext, "arrow-right", "button.next"),
        [PreviousFilterInfo] = IconButton(Click.FilterInfoPrevious, "arrow-left", "button.previous"),
        [SellFilterInfo] = Tile(Click.FilterInfoSell, "sell", "button.sell"),
        [MoveFilterInfo] = Tile(Click.FilterInfoMove, "transfer", "button.move"),
        [GetSkill] = MainButton(Click.SkillGet, "skills", "button.learn"),
        [InfoAqua] = IconButton(Click.AquaInfo, "info", "button.details"),
        [SellLightInfo] = Tile(Click.LightInfoSell, "sell", "button.sell"),
        [MoveLightInfo] = Tile(Click.LightInfoMove, "transfer", "button.move"),
        [SellGravelInfo] = Tile(Click.GravelInfoSell, "sell", "button.sell"),
        [MoveGravelInfo] = Tile(Click.GravelInfoMove, "transfer", "button.move"),
        [SellBackgroundInfo] = Tile(Click.BackgroundInfoSell, "sell", "button.sell"),
        [MoveBackgroundInfo] = Tile(Click.BackgroundInfoMove, "transfer", "button.move"),
        [CollectGameSelectCreature] = TextButton(Click.CollectGameSelectCreature, "fish", "button.choose"),
        [EditDecoRotateX] = Tile(Click.EditDecoRotateX, "rotate-x", "button.tilt") with { Effect = EnableIfSelectedDecoCanRotateX },
        [EditDecoUnselectItem] = Tile(Click.EditDecoUnselectItem, "check", "button.done"),
        [LanguageEnglish] = Language(Click.LanguageEnglish, "English"),
        [LanguageGerman] = Language(Click.LanguageGerman, "Deutsch"),
        [LanguageFrench] = Language(Click.LanguageFrench, "Français"),
        [LanguageJapanese] = Language(Click.LanguageJapanese, "日本語"),
        [LanguageRussian] = Language(Click.LanguageRussian, "Русский"),
        [LanguageTurkish] = Language(Click.LanguageTurkish, "Türkçe"),
        [LanguageIndonesian] = Language(Click.LanguageIndonesian, "Indonesia"),
        [JellyFilterCollection] = Filter(Click.CollectionFilterJelly, "jellyfish", "collectionfilter.jelly.text"),
        [InfoSkills] = IconButton(Click.SkillsInfo, "info", "button.details"),
        [FishFilterCollection] = Filter(Click.CollectionFilterFish, "fish", "collectionfilter.fish.text"),
        [SeahorseFilterCollection] = Filter(Click.CollectionFilterSeahorse, "seahorse", "collectionfilter.seahorse.text"),
        [StarfishFilterCollection] = Filter(Click.CollectionFilterStarfish, "starfish", "collectionfilter.starfish.text"),
        [SnailFilterCollection] = Filter(Click.CollectionFilterSnail, "snail", "collectionfilter.snail.text"),
        [BlackMarketSkillPoints] = MainButton(Click.BlackMarketSkillPoints, "cowry", "button.trade"),
        [BlackMarketCoins] = MainButton(Click.BlackMarketCoins, "cowry", "button.trade"),
        [OpenFilterCollection] = Filter(Click.CollectionFilterOpen, "circle", "collectionfilter.open.text"),
        [CollectedFilterCollection] = Filter(Click.CollectionFilterCollected, "collected", "collectionfilter.collected.text"),
        [SelectColor] = TextButton(Click.SelectColor, "recolor", "button.pickacolour"),
        [HealCreatureInfo] = Tile(Click.CreatureInfoHeal, "heal", "button.heal"),
        [LanguageThai] = Language(Click.LanguageThai, "ไทย"),
        [ShallowRunCreatureInfo] = Tile(Click.CreatureInfoShallowRun, "run", "button.shallowrun"),
        [LanguageChinese] = Language(Click.LanguageChinese, "中文"),
        [LanguageNorwegian] = Language(Click.LanguageNorwegian, "Norsk"),
        [LanguagePortuguese] = Language(Click.LanguagePortuguese, "Português"),
        [BlackMarketExchange] = TextButton(Click.BlackMarketExchange, "cowry", "button.getcowries"),
        [LanguageSpanish] = Language(Click.LanguageSpanish, "Español"),
    };

    /// <summary>
    /// Looks up the entry and returns a copy with Highlight set, leaving the stored entry as it
    /// was. A type without an entry throws KeyNotFoundException, so a new enum member needs a row
    /// in the table before a button of that type can be made. A Highlight written into a table row
    /// would have no effect, since it is overwritten here on every call; a special case belongs in
    /// ToHelpElement.
    /// </summary>
    public static ButtonDefinition GetDefinition(this RectButtonTypes type) => Definitions[type] with { Highlight = type.ToHelpElement() };

    /// <summary>
    /// Finds the help element by name, putting "Rect" before the name of the type: Pause looks for
    /// RectPause. CollectGameSelectCreature comes first because its help element carries the same
    /// name without the prefix. The match is case-sensitive, and a type with no matching element
    /// gets None instead of an error. Renaming a member in either enum therefore compiles without
    /// complaint but drops the highlight, so the two names must change together.
    /// </summary>
    public static HelpHighlightedElementTypes ToHelpElement(this RectButtonTypes type) =>
        type == CollectGameSelectCreature ? HelpHighlightedElementTypes.CollectGameSelectCreature
        : Enum.TryParse($"Rect{type}", out HelpHighlightedElementTypes element) ? element
        : HelpHighlightedElementTypes.None;

    /// <summary>
    /// Sets only the click, icon and caption, so shape and check state stay at the defaults of
    /// ButtonDefinition. Tiles that can be checked, such as DayNight or KnockMode, must therefore
    /// set InitialState in their own table row, unlike filters and languages, which get it from
    /// their factory method.
    /// </summary>
    private static ButtonDefinition Tile(Click reports, string icon, string caption) => new(reports, icon, caption);

    /// <summary>
    /// The tip goes into the same constructor position as the caption of a tile; only the Icon
    /// shape sets the two apart. Code that reads the caption of a definition therefore finds the
    /// tip there for these buttons.
    /// </summary>
    private static ButtonDefinition IconButton(Click reports, string icon, string tip) =>
        new(reports, icon, tip) { Shape = RectButtonShapes.Icon };

    /// <summary>
    /// Also the base of MainButton, so a change made here reaches the main buttons as well. Like
    /// IconButton it leaves InitialState alone, which is why a checkable text button such as a
    /// language is built by a method of its own.
    /// </summary>
    private static ButtonDefinition TextButton(Click reports, string icon, string text) =>
        new(reports, icon, text) { Shape = RectButtonShapes.Text };

    /// <summary>
    /// Copies the result of TextButton and sets IsMain, so the Text shape is kept: GetSkill is a
    /// text button with the main flag on top.
    /// </summary>
    private static ButtonDefinition MainButton(Click reports, string icon, string text) =>
        TextButton(reports, icon, text) with { IsMain = true };

    /// <summary>
    /// Starts Unchecked so that the filter can be switched: RectButtonStatesExtensions.Toggle turns
    /// Unchecked into Checked and back, but would leave NotCheckable as it is. The shop, storage
    /// and collection filters all come through here, so a change to shape or starting state affects
    /// the three groups together.
    /// </summary>
    private static ButtonDefinition Filter(Click reports, string icon, string caption) =>
        new(reports, icon, caption) { Shape = RectButtonShapes.Filter, InitialState = Unchecked };

    /// <summary>A language is named in itself, so that its speakers find it from any other.</summary>
    private static ButtonDefinition Language(Click reports, string name) =>
        new(reports, null, TextBindingInspector.FromString(name)) { Shape = RectButtonShapes.Text, InitialState = Unchecked };
}
