/*
 * Builds the popup for a new level and ties an ad reward to the time the window is open. Starting
 * the window asks the ad service for a reward, a binding governs whether the reward button is
 * enabled, and closing the window makes the service forget the reward unless the player has taken
 * it. The flag takesReward carries that decision from the button's handler to CloseInternal.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.General;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Congratulates the player on a new level, and leads to the skills.</summary>
public sealed class LevelUpWindow : MR3WindowPartialScreen
{
    /// <summary>Which of the ad networks' moments for a reward this is.</summary>
    private const int LevelUpRewardIndex = 0;

    /// <summary>
    /// Set only by the reward button. While it is false, closing by any other way discards what
    /// StartInternal queried.
    /// </summary>
    private bool takesReward;

    public static LevelUpWindow Build()
    {
        var window = new LevelUpWindow();
        Text level = Display(Key("general.integerorlong", BindingKeys.Level)).Ink(Theme.Control.Primary.Ink).With(text => text.Shadow = default);
        return PopupWindowCommons.Frame(PopupWindowTypes.LevelUp, Theme.Size.NarrowDialog,
            Sunburst.Behind(Picture("star-gold").Size(280).Holding(level.Fill(new Insets(Left: 0, Right: 0, Top: 12, Bottom: 0))), 440),
            Heading(Key("levelup.reached", BindingKeys.Level)).Centered(),
            Row(
                Picture("skill-point").Size(Theme.Size.LargeIcon),
                Body(Key("levelup.skillpoints")).Wide(),
                RoundButton.Create(RoundButtonTypes.Skills).With(button => button.AppendClickHandler(window.MakeWayForSkills)))
                .Pad(Theme.Space.Large, Theme.Space.Medium).On(Theme.Surface.Well),
            Actions(
                SecondaryButton(Key("levelup.reward"), "gift").OnClick(window.OnClickRealWorldReward)
                    .Add(new EnableBinding { Binding = new(BindingKeys.RealWorldRewardAvailable) }),
                PrimaryButton(Key("levelup.continue"), "check").OnClick(window.OnClickExit)))
            .Build(window);
    }

    public override void CloseInternal()
    {
        base.CloseInternal();
        if (!takesReward)
            GameExchange.ToServices.Ads.ForgetRealWorldRewards();
    }

    protected override void StartInternal()
    {
        base.StartInternal();
        GameExchange.ToServices.Ads.QueryForRealWorldRewards(LevelUpRewardIndex);
    }

    private bool MakeWayForSkills()
    {
        // This handler is appended to the button that RoundButton.Create returns, so it adds just
        // the closing of this window.
        CloseSelf();
        return true;
    }

    private void OnClickExit()
    {
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.ExitWindow);
        CloseSelf();
    }

    private void OnClickRealWorldReward()
    {
        // Must come before CloseSelf: CloseInternal reads the flag, and would otherwise forget the
        // reward that is about to be shown.
        takesReward = true;
        CloseSelf();
        GameExchange.ToServices.Ads.ShowRealWorldReward();
    }
}
