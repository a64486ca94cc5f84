/*
 * Builds a full-screen window with a row of tabs and one page for each, and handles the choice of
 * language. The table Pages drives it: Build makes a view and a tab from each entry and ties them
 * together by their index. Most pages are made of Section panels filled with switches and buttons
 * that carry their own bindings, so the window itself keeps no settings. SetParameters marks the
 * current language, and OnLanguageChosen stores a new one.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;
using static TessmarV2.MR3.UI.Elements.ToggleTypes;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Sound, looks, language and the questions that the game asks, a page for each tab.</summary>
public sealed class SettingsWindow : MR3WindowFullscreen
{
    private const float PageWidth = 1720;

    /// <summary>
    /// The entries hold the methods that make the pages, not the pages. This matters for the order
    /// of initialisation: Questions is filled after this field, and is read only when a window is
    /// built.
    /// </summary>
    private static readonly Page[] Pages =
    [
        new("settings.general", "gear", GeneralPage),
        new("social.profile.text", "person", ProfilePage.Build),
        new("settings.questions", "help", QuestionsPage),
        new("settings.more", "info", MorePage),
    ];

    /// <summary>
    /// The questions that the player can switch off. Growing a creature and selling all of a tank's creatures or decorations
    /// always ask, so their switches are kept with the others but not offered.
    /// </summary>
    private static readonly ToggleTypes[] Questions =
    [
        BuyShopItem, BuyCollectionItem, BreedCreature, RecolorCreature, ExitGame, RemoveGift,
        SellCreature, SellDeco, SellAquarium, SellStorageItem, SellFilter, SellLight,
        SellGravel, SellBackground,
    ];

    public static SettingsWindow Build()
    {
        // All pages are built at once and only the first is left in view, so changing tabs shows
        // and hides views and builds nothing.
        Component[] views = [.. Pages.Select((page, index) => page.Build().Hidden(index > 0))];
        // A tab controls the view with its own index: switched on, it shows the view, and switched
        // off, it hides it. Views and tabs must therefore come from the same list in the same
        // order.
        Toggle[] tabs =
        [
            .. Pages.Select((page, index) => Tab(Key(page.TitleKey), page.Icon).OnChange(isOn => views[index].Hidden(!isOn))),
        ];
        // The tabs take 360 each, so the four pages give 1440, which fits within the page width of
        // 1720. A fifth would make 1800, wider than the pages below.
        return FullscreenWindowCommons.Frame(
            FullscreenWindowTypes.Settings,
            Tabs(tabs).Width(360 * tabs.Length).At(Anchor.Top),
            Column(views).Width(PageWidth).Tall().At(Anchor.Top))
            .Add(new RectButtonGroup(RectButtonLists.Languages, OnLanguageChosen)).Build(new SettingsWindow());
    }

    /// <summary>A titled panel, for the pages.</summary>
    public static LayoutGroup Section(string titleKey, params ReadOnlySpan<Component?> content) =>
        Panel(Heading(Key(titleKey)).Ink(Theme.Aqua)).Holding(content).Gap(Theme.Space.Small);

    /// <summary>
    /// The parameters are not used. The call serves to check the button of the language that is
    /// current, which may have changed since the last time.
    /// </summary>
    public override void SetParameters(object?[]? parameters) =>
        GameExchange.ToServices.CurrentLocalisation.ToRectButtonType().AlterStateBindingTo(RectButtonStates.Checked);

    /// <summary>
    /// Without a button there is nothing to choose, and the language stays as it is.
    /// </summary>
    private static void OnLanguageChosen(RectButtonTypes? button)
    {
        if (button is { } chosen)
            GameExchange.ToServices.CurrentLocalisation = SupportedLocalisationsExtensions.FromRectButtonType(chosen);
    }

    /// <summary>
    /// The language buttons come from the same list that Build gives to the RectButtonGroup, so a
    /// language added to that list appears here and is handled there.
    /// </summary>
    private static LayoutGroup GeneralPage() => Column(
        Grid(
            2,
            Section(
                "settings.sound",
                ToggleElement.Create(SettingsSoundEffects),
                ToggleElement.Create(SettingsEnvironmentSounds),
                ToggleElement.Create(SettingsBubbleSound),
                Row(Icon("music").Ink(Theme.Aqua), Label(Key("settings.bubblepitch")),
                    SliderElement.Create(SliderTypes.BubblePitch).Wide())),
            Section(
                "settings.looks",
                ToggleElement.Create(ShadowsCreature),
                ToggleElement.Create(Reflections),
                ToggleElement.Create(ShowAquariumToDo),
                ToggleElement.Create(ShowHudButtons))),
        Section("settings.language", Grid(6, [.. RectButtonLists.Languages.Select(LanguageButton)]).Gap(Theme.Space.Small)));

    private static RectButton LanguageButton(RectButtonTypes type) =>
        RectButton.Create(type).With(button => button.Button.Height(Theme.Size.SmallControl));

    /// <summary>
    /// A question switched off here is no longer asked by MessageWindow.ConfirmOrProceed, which
    /// then runs the main answer directly. The 14 questions fill five rows of three, the last with
    /// two.
    /// </summary>
    private static LayoutGroup QuestionsPage() =>
        Section("settings.questions.title", Grid(3, [.. Questions.Select(type => ToggleElement.Create(type))]).Gap(Theme.Space.Large));

    private static LayoutGroup MorePage() => Column(
        Section(
            "settings.help",
            Buttons(
                SecondaryButton(Key("menu.manual"), "document").OnClick(() => HelpServices.OpenManual()),
                LongButton.Create(LongButtonTypes.OpenSupportCase),
                LongButton.Create(LongButtonTypes.PrivacyPolicy)),
            Buttons(
                LongButton.Create(LongButtonTypes.PrivacyCenter),
                LongButton.Create(LongButtonTypes.ConsentPersonalizedAds),
                LongButton.Create(LongButtonTypes.ConsentPlayerInsightsAndCrashes))),
        Section(
            "settings.upkeep",
            Buttons(LongButton.Create(LongButtonTypes.RecomputeThumbnails),
                LongButton.Create(LongButtonTypes.StartNewGame, Theme.Control.Danger))),
        Caption($"{NativeCodeHelper.GetProductName()} {NativeCodeHelper.GetBundleVersion()}").Centered());

    private static LayoutGroup Buttons(params ReadOnlySpan<Component?> buttons) => Row(buttons).Align(Anchor.Left);

    /// <summary>
    /// Build runs once for every SettingsWindow that is built, and TitleKey is a text key, not the
    /// text.
    /// </summary>
    private sealed record Page(string TitleKey, string Icon, Func<Component> Build);
}
