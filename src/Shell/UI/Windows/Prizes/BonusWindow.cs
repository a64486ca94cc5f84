/*
 * Lets the player pick one of nine cards and then turns them all over. The first click sets picked
 * and asks the logic for the prizes, the first of which it pays out. Reveal puts that one on the
 * chosen card and the rest on the others, then rewrites the texts and shows the button to leave.
 * Until won is set, HeadingText and HintText ask the player to pick.
 */
using System.Collections.ObjectModel;
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The daily bonus: the player picks one of nine shells, and then sees what was in all of them.</summary>
public sealed class BonusWindow : MR3WindowFullscreen
{
    /// <summary>
    /// Both the number of cards and the number of prizes requested, so that each card gets one. In
    /// chunks of three they make three rows.
    /// </summary>
    private const int BonusCount = 9;
    private const int Columns = 3;

    private BonusCard[] cards = [];
    private Text heading = null!;
    private Text hint = null!;
    private SceneObject done = null!;
    private bool picked;
    private Bonus? won;

    public static BonusWindow Build()
    {
        var window = new BonusWindow();
        window.cards = [.. Enumerable.Range(0, BonusCount).Select(_ => BonusCard.Create(window.OnClick))];
        return FullscreenWindowCommons.Frame(FullscreenWindowTypes.Bonus,
            SidePanel.Create("chest",
                Heading().Centered().Written(window.HeadingText).As(out window.heading),
                SidePanel.Hint(default).Written(window.HintText).As(out window.hint),
                PrimaryButton(Key("bonus.thanks"), "check").OnClick(window.Leave).AsObject(out window.done).Hidden())
            .Beside(Column([.. window.cards.Chunk(Columns).Select(cards => Row(cards).Stretched().Tall())])))
            .Build(window);
    }

    private static void LogPrize(Bonus prize)
    {
        // Skill points are tested before money, as in HeadingText and on the card, so the log
        // names the same prize that the player sees.
        if (prize.HasSkillPoints)
        {
            AnalyticsHelper.LogEvent(
                AnalyticsEvents.BonusSkillPoints, AnalyticsHelper.EventDataFromInt(AnalyticsHelper.Amount, prize.SkillPoints));
        }
        else if (prize.HasMoney)
        {
            AnalyticsHelper.LogEvent(
                AnalyticsEvents.BonusMoney,
                AnalyticsHelper.EventDataFromMoneyCurrency(prize.Money),
                AnalyticsHelper.EventDataFromMoneyAmount(prize.Money));
        }
        else
        {
            AnalyticsHelper.LogEvent(AnalyticsEvents.BonusUnknown);
        }
    }

    private void OnClick(BonusCard card)
    {
        if (picked)
            return;

        // Set before the answer arrives. Until then every card is still hidden and would accept a
        // click, so the cards' own check is not enough to prevent a second request.
        picked = true;
        // If the request fails, the window closes without showing a prize.
        GameExchange.ToLogic.RequestRandomBonusesAndPayoutFirstBonus(
            BonusCount, new ResultCallback<ReadOnlyCollection<Bonus>>(prizes => Reveal(card, prizes), (_, _) => CloseSelf()));
    }

    /// <summary>The first prize is the one that was paid out.</summary>
    private void Reveal(BonusCard chosen, ReadOnlyCollection<Bonus> prizes)
    {
        Bonus won = prizes[0];
        // Has to be set before the texts are rewritten below, since both read it. The list must
        // hold at least one prize.
        this.won = won;
        chosen.Reveal(won, BonusStates.Selected);
        LogPrize(won);
        // The other cards take the remaining prizes in order. If the fifth card was chosen, the
        // first four get prizes two to five and the last four get six to nine. Zip stops at the
        // shorter list, so a card without a prize would stay face down.
        foreach ((BonusCard card, Bonus missed) in cards.Where(card => card != chosen).Zip(prizes.Skip(1)))
            card.Reveal(missed, BonusStates.Shown);

        heading.Rewrite();
        hint.Rewrite();
        done.SetActive(true);
    }

    private string HeadingText() => won switch
    {
        null => Texts.Get("bonus.pick.title"),
        { HasSkillPoints: true } prize => Texts.Get("bonus.won.skillpoints", prize.SkillPoints),
        { } prize => Texts.Get("bonus.won.money", prize.Money.AsStringWithCurrencyAndAmount()),
    };

    private string HintText() => Texts.Get(won is null ? "bonus.pick.text" : "bonus.won.text");

    /// <summary>
    /// Hidden until Reveal has run, so this button cannot close the window before the prize is
    /// shown.
    /// </summary>
    private void Leave()
    {
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.ExitWindow);
        CloseSelf();
    }
}
