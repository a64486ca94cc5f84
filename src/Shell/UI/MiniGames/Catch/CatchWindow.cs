/*
 * Builds the choice between lake and reef, with a chip below that tells when the next free catch
 * is due. A card hands its water to the CatchGame overlay, which makes the request and closes the
 * windows once the game has started; if the start fails, this one stays open. The chip's text is
 * worked out at building and after a change of language, and does not count down in between.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Helper;
using TessmarV2.MR3.UI.Games;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Lets the player choose where to go catching.</summary>
public sealed class CatchWindow : MR3WindowFullscreen
{
    public static CatchWindow Build()
    {
        // A missing skill compares as false, like level 0. This picks only the text; the card can
        // be pressed either way.
        bool knowsReef = GameExchange.ToLogic.GetSkill(SkillTypes.TankReef)?.CurrentLevel > 0;
        string reefText = knowsReef ? "catch.reef.text" : "catch.reef.unknown";
        return FullscreenWindowCommons.Frame(FullscreenWindowTypes.Catch,
            Row(
                Water(CatchGameTypes.Lake, UIButtonTypes.CatchGameStartLake, "catch.lake", "catch.lake.text"),
                Water(CatchGameTypes.Reef, UIButtonTypes.CatchGameStartReef, "catch.reef", reefText))
                .Gap(Theme.Space.Large).Stretched().Tall(),
            Chip("clock", Label().OneLine().Written(NextFreeCatch)).At(Anchor.Center))
            .Build(new CatchWindow());
    }

    /// <summary>
    /// The value's name is also the picture's path, so Lake loads Posters/Lake: renaming a value
    /// means renaming its picture.
    /// </summary>
    private static Button Water(CatchGameTypes water, UIButtonTypes button, string titleKey, string textKey) =>
        CardButton(Poster.Of(water.ToString()).Tall(), Title(Key(titleKey)).Centered(), Body(Key(textKey)).Centered().Height(96))
            .Wide().Named(water.ToString()).OnClick(() =>
            {
                UIManagerMR3.Instance.Hud.Overlay<CatchGame>().StartGame(water);
                GameExchange.ToUI.OnUIButtonClicked(button);
            });

    /// <summary>
    /// The order matters: the free case is taken first, so a time is read only while there is a
    /// wait, and any other state falls through to unknown.
    /// </summary>
    private static string NextFreeCatch() => GameExchange.ToLogic.GetCatchFreeInSeconds() switch
    {
        var free when free.IsFree() => Texts.Get("catch.free.now"),
        { State: ExtendedSecondsInfoStates.Time } wait =>
            Texts.Get("catch.free.later", TimeFormattingTypes.OneIndividualLargerThanOne.Get(wait.Seconds)),
        _ => Texts.Get("catch.free.unknown"),
    };
}
