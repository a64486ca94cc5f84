/*
 * Passes reported changes to the data bindings, which the interface follows. Skill points,
 * experience and level also go to the tutorial services. Changes to tanks and achievements arrive
 * without the items themselves, so their handlers fetch the list from the logic before they apply
 * it. Free ads are the exception: their state is kept here and read on request.
 */
using System.Collections.ObjectModel;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToUIImplementation
{
    /// <summary>
    /// False until the first report.
    /// </summary>
    private bool hasFreeAds;

    public override void OnCoinsChanged(long coins) => Bindings.UpdateGameCoins(coins);

    public override void OnCowriesChanged(long cowries) => Bindings.UpdateGameCowries(cowries);

    public override void OnSkillPointsChanged(long skillPoints)
    {
        Bindings.UpdateGameSkillPoints(skillPoints);
        GameExchange.ToServices.TutorialInfo.SkillPoints = skillPoints;
    }

    public override void OnExperienceChanged(long experience, long minExperience, long maxExperience)
    {
        Bindings.UpdateGameExperience(experience, minExperience, maxExperience);
        GameExchange.ToServices.TutorialInfo.Experience = experience;
    }

    public override void OnLevelChanged(long level)
    {
        Breadcrumb($"level: {level}");
        Bindings.UpdateGameLevel(level);
        GameExchange.ToServices.Tutorial.OnLevelChanged(level);
    }

    public override void OnExtraExperienceAvailableChanged(bool available) => Bindings.UpdateExtraXPAvailable(available);

    public override void OnUnclaimedCollectionsChanged(int count) => Bindings.UpdateUnclaimedCollectionsChanged(count);

    public override void OnUnclaimedAchievementsChanged(int count)
    {
        // While the achievements window is in front its list is left as it is, and only the count
        // is updated. Otherwise the list is applied with the first collectable item as its target,
        // or null if there is none.
        if (count > 0 && !FullscreenWindowTypes.Achievements.IsTopMost())
        {
            ReadOnlyCollection<AchievementItemBase> all = GameExchange.ToLogic.GetAchievements();
            ItemLists.Achievements.Apply(
                applyLeftIndex: true, all, all.FirstOrDefault(item => item.State == AchievementStates.Collectable));
        }

        Bindings.UpdateUnclaimedAchievementsChanged(count);
    }

    public override void OnCurrentTankChanged(AquariumBase? tank)
    {
        Breadcrumb("tank changed");
        Bindings.UpdateCurrentTank(tank);
    }

    public override void OnTanksChanged()
    {
        ReadOnlyCollection<AquariumBase> tanks = GameExchange.ToLogic.GetAllTanks(GetAllTanksUseCases.FullListNeeded, null, null);
        AquariumBase? current = GameExchange.ToLogic.CurrentTank;
        // The current tank is the target only if the tank list is not in front and the fetched
        // list holds that tank. In other cases the tanks are still applied, with null as the
        // target.
        bool movesToCurrent = !DataBindingManagerMR3.IsTankListInFront() && current is not null && tanks.Contains(current);
        ItemLists.Aquas.Apply(applyLeftIndex: true, tanks, movesToCurrent ? current : null);
    }

    public override void OnFreeAdsAvailableChanged(bool available) => hasFreeAds = available;

    public override bool HasFreeAdsAvailable() => hasFreeAds;

    public override FriendItemBase GetFriend(string tessmarNetworkId) =>
        DataExchangeToServicesImplementation.Current.Social.Interaction.GetFriend(tessmarNetworkId);
}
