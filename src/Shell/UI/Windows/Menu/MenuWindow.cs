/*
 * Builds a full-screen page of buttons, sorted into titled groups on two shelves, with a row of
 * long buttons below. Build asks Available for the round buttons on offer at that moment, and
 * Group turns them into a panel or leaves the panel out. Closing the window also ends a knock or
 * feed mode that is still running in the HUD.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;
using static TessmarV2.MR3.UI.Elements.RoundButtonTypes;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The way to every other window.</summary>
public sealed class MenuWindow : MR3WindowFullscreen
{
    private const float ButtonSize = 132;
    /// <summary>
    /// Each button gets a cell that is 32 wider than the button itself, so the rows in Group need
    /// no gap.
    /// </summary>
    private const float ButtonWidth = 164;

    public static MenuWindow Build() => FullscreenWindowCommons.Frame(
        FullscreenWindowTypes.Menu,
        Column(
            Shelf(
                Group("menu.aquarium", Available(Shop, Tanks, TankInfo, Storage, Breed, Recolor, Chores)),
                Group("menu.progress", Available(Collection, Skills, Trophies))),
            Shelf(
                Group("menu.games", Available(CatchGame, CollectGame, School)),
                Group("menu.visit", Available(RoundButtonTypes.Social, DemoTanks, TakeScreenshot)),
                Group(
                    "menu.game",
                    [
                        .. Available(RoundButtonTypes.Settings),
                        CircleButton("document", Key("menu.manual"), ButtonSize).OnClick(() => HelpServices.OpenManual()),
                        CircleButton("exit", Key("menu.quit"), ButtonSize).OnClick(UIManagerMR3.QuitGame),
                    ])),
            Actions(
                LongButton.Create(LongButtonTypes.Exchange),
                LongButton.Create(LongButtonTypes.BlackMarket),
                LongButton.Create(LongButtonTypes.FreeCowries)))
            .Gap(Theme.Space.Large).Align(Anchor.Center).Tall())
        .Build(new MenuWindow());

    /// <summary>Whoever has been to the menu does not expect the next click to scatter food, or to knock.</summary>
    public override void CloseInternal()
    {
        base.CloseInternal();
        // The logic is asked first, and the HUD is told only in its callback, so the HUD does not
        // leave the mode before the logic has answered. Other modes stay as they are.
        HUDModes mode = UIManagerMR3.Instance.DataBinding.HudMode;
        if (mode == HUDModes.Knock)
            GameExchange.ToLogic.RequestAlterKnockModeTo(false, new ResultCallback(() => GameExchange.ToUI.RequestKnockMode(false)));
        else if (mode == HUDModes.Feed)
            GameExchange.ToLogic.RequestAlterFeedModeTo(false, new ResultCallback(() => GameExchange.ToUI.RequestFeedMode(false)));
    }

    private static Component[] Available(params RoundButtonTypes[] types) =>
        [.. types.Where(type => type.GetDefinition().IsAvailable).Select(type => RoundButton.Create(type, ButtonSize))];

    private static LayoutGroup Shelf(params ReadOnlySpan<Component?> groups) => Row(groups).Gap(Theme.Space.Large).Stretched();

    /// <summary>
    /// Gives null for an empty group, so that no heading stands alone: without Collection, Skills
    /// and Trophies, "menu.progress" is missing altogether. "menu.game" cannot be empty, because
    /// the manual and quit buttons are added without a check.
    /// </summary>
    private static LayoutGroup? Group(string titleKey, Component[] buttons) => buttons is []
        ? null
        : Panel(Heading(Key(titleKey)).Ink(Theme.Aqua).OneLine(),
            Row([.. buttons.Select(button => button.Width(ButtonWidth))]).Gap(0).Align(Anchor.Top));
}
