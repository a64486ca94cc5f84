/*
 * Writes values into the data-binding hub through its update methods and reads them back by key.
 * The first two tests stay within the hub: one call may set two flags, and several sources may
 * feed one flag. The last also watches the manager, because a slider value has to travel from the
 * hub to the logic but not back again.
 */
using Marindel3.Logic;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.UI.Sliders;

namespace Marindel.Tests.Play.Shell;

public sealed class BindingTests : PlayTest
{
    private static DataBindingManagerMR3 Hub => UIManagerMR3.Instance.DataBinding;

    /// <summary>
    /// A flag is true for the view one could switch to, so Top sets Front to true and Top to false.
    /// The second, equal call notifies too, hence the count of 2.
    /// </summary>
    [Fact]
    public void The_view_flags_are_named_after_the_view_on_offer_and_are_told_again_of_the_same_view()
    {
        int told = 0;
        Hub.GetBinding<bool>("Game_ViewPerspectiveFront").OnDataChangedAdvanced += _ => told++;

        Hub.UpdateTankViewPerspective(TankViewPerspectives.Top);
        Hub.UpdateTankViewPerspective(TankViewPerspectives.Top);
        Assert.Equal((2, true, false),
            (told, Hub.GetBoundValue<bool>("Game_ViewPerspectiveFront"), Hub.GetBoundValue<bool>("Game_ViewPerspectiveTop")));

        Hub.UpdateTankViewPerspective(TankViewPerspectives.Front);
        Assert.Equal((false, true), (Hub.GetBoundValue<bool>("Game_ViewPerspectiveFront"), Hub.GetBoundValue<bool>("Game_ViewPerspectiveTop")));
    }

    [Fact]
    public void Free_money_is_offered_while_any_source_has_some_and_a_survey_without_a_reward_names_none()
    {
        bool Offered() => Hub.GetBoundValue<bool>(BindingKeys.FreeMoneyAvailable);
        string SurveyReward() => Hub.GetBoundValue<string>(BindingKeys.SurveyReward);

        // With the other two sources off, the survey alone decides. A reward of 0 reads as an
        // empty text, while 25 is kept even when no survey is available.
        Hub.UpdateAdsVideoAvailable(false, 0);
        Hub.UpdateAdsOfferwallAvailable(false);
        Hub.UpdateAdsSurveyAvailable(true, 0);
        Assert.Equal((true, ""), (Offered(), SurveyReward()));

        Hub.UpdateAdsSurveyAvailable(false, 25);
        Assert.Equal((false, "25"), (Offered(), SurveyReward()));

        Hub.UpdateBinding(true, BindingKeys.PhotoCompetitionRunning);
        Assert.True(Offered());
    }

    [Fact]
    public void A_pitch_from_the_logic_moves_the_slider_without_coming_back_and_a_move_of_the_slider_reaches_the_logic()
    {
        float before = Manager.BubblePitch;
        Hub.UpdateGameBubblePitch(0.25f);
        Assert.Equal((0.25f, before), (Hub.GetBoundValue<SliderBindingData>(BindingKeys.BubblePitch).Value, Manager.BubblePitch));

        // The slider's position is not the pitch itself: 0.75 arrives in the logic as 1.05.
        Hub.UpdateBinding(new SliderBindingData(0.75f), BindingKeys.BubblePitch);
        Assert.Equal(1.05f, Manager.BubblePitch, 0.0001f);
    }
}
