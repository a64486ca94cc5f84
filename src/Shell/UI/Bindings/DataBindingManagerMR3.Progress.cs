/*
 * Binds the player's currencies, experience, level, skill points, unclaimed rewards and bubble
 * pitch. The Update methods write values into the bindings and, for some of them, report to the
 * testing hooks, while the properties and Has methods read the same bindings back, so no second
 * copy is kept. Bubble pitch also flows the other way, from the slider to the logic. SetupProgress
 * must create the bindings first, and the values it polls stay neutral until there is a game.
 */
using TessmarV2.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.Sliders;

namespace TessmarV2.MR3.DataBinding;

// The player's money, level and rewards.
public sealed partial class DataBindingManagerMR3
{
    /// <summary>Until the logic reports the real level, every gate that reads it is open.</summary>
    private const long LevelBeforeLoad = 98;
    private const long SkeletonLevel = 2;
    /// <summary>
    /// Ads are hidden at levels 1 to 4 and allowed from 5. The level set before loading is above
    /// this, so it does not hide them.
    /// </summary>
    private const long AdsLevel = 5;

    /// <summary>
    /// Raised while UpdateGameBubblePitch writes the slider, so that OnBubblePitchChanged can tell
    /// the logic's change from the player's.
    /// </summary>
    private bool bubblePitchChangedExternally;

    public long Level => GetBoundValue<long>(BindingKeys.Level);

    /// <summary>
    /// The amount is stored as a slider value, so it is cast back to a whole number here.
    /// </summary>
    public long Coins => (long)GetBoundValue<ExtendedSliderBindingData>(BindingKeys.Coins).Value;

    public long Cowries => (long)GetBoundValue<ExtendedSliderBindingData>(BindingKeys.Cowries).Value;

    /// <summary>
    /// Null while GameExchange is unavailable or when the logic does not implement the hooks; the
    /// callers use ?. and then simply skip the report.
    /// </summary>
    private static ITestingHooks? TestingHooks => GameExchange.IsAvailable ? GameExchange.ToLogic as ITestingHooks : null;

    public void UpdateGameCoins(long coins)
    {
        UpdateBinding(Purse(coins), BindingKeys.Coins);
        TestingHooks?.OnCoinsChangedTesting(coins);
    }

    public void UpdateGameCowries(long cowries)
    {
        UpdateBinding(Purse(cowries), BindingKeys.Cowries);
        TestingHooks?.OnCowriesChangedTesting(cowries);
    }

    public void UpdateGameExperience(long experience, long minExperience, long maxExperience) =>
        UpdateBinding(new ExtendedSliderBindingData(experience, minExperience, maxExperience), BindingKeys.Experience);

    public void UpdateGameLevel(long level)
    {
        UpdateBinding(level, BindingKeys.Level);
        TestingHooks?.OnLevelChangedTesting(level);
    }

    public void UpdateGameSkillPoints(long skillPoints)
    {
        UpdateBinding(skillPoints, BindingKeys.SkillPoints);
        // Derived from the same number in the same call, so the flag matches the count: 0 gives
        // false, 1 gives true.
        UpdateBinding(skillPoints > 0, BindingKeys.HasSkillPoints);
        TestingHooks?.OnSkillPointsChangedTesting(skillPoints);
    }

    public void UpdateExtraXPAvailable(bool available) => UpdateBinding(available, BindingKeys.ExtraXPAvailable);

    public bool HasReachedLevel(long level) => Level >= level;

    /// <summary>
    /// An exact match, not a threshold: at level 6 it is false for 5, where HasReachedLevel is
    /// true.
    /// </summary>
    public bool HasReachedExactLevel(long level) => Level == level;

    public bool HasReachedLevelForSkeletonInUI() => HasReachedLevel(SkeletonLevel);

    public bool ShouldHideAdsDueToLevel() => !HasReachedLevel(AdsLevel);

    /// <summary>Moves the slider to what the logic says, without sending that back as a request.</summary>
    public void UpdateGameBubblePitch(float pitch)
    {
        // An unchanged pitch ends here, so the logic can report the same value repeatedly without
        // touching the binding.
        if (GetBoundValue<SliderBindingData>(BindingKeys.BubblePitch).Value == pitch)
            return;

        // The flag must surround the update, because the binding's callback checks it while the
        // update runs. Without it the logic's own value would go back to it as a request.
        bubblePitchChangedExternally = true;
        UpdateBinding(new SliderBindingData(pitch), BindingKeys.BubblePitch);
        bubblePitchChangedExternally = false;
    }

    public void UpdateUnclaimedCollectionsChanged(int count)
    {
        UpdateBinding(count > 0, BindingKeys.HasUnclaimedCollections);
        UpdateBinding(count, BindingKeys.UnclaimedCollections);
    }

    public void UpdateUnclaimedAchievementsChanged(int count)
    {
        UpdateBinding(count > 0, BindingKeys.HasUnclaimedAchievements);
        UpdateBinding(count, BindingKeys.UnclaimedAchievements);
    }

    public bool HasUnclaimedCollections() => GetBoundValue<bool>(BindingKeys.HasUnclaimedCollections);

    public int UnclaimedCollectionsCount() => GetBoundValue<int>(BindingKeys.UnclaimedCollections);

    public bool HasUnclaimedAchievements() => GetBoundValue<bool>(BindingKeys.HasUnclaimedAchievements);

    public int UnclaimedAchievementsCount() => GetBoundValue<int>(BindingKeys.UnclaimedAchievements);

    public void UpdateCollectGameClicked(bool shown) => UpdateBinding(shown, BindingKeys.CollectGameClicked);

    public bool GetCollectGameClicked() => GetBoundValue<bool>(BindingKeys.CollectGameClicked);

    /// <summary>
    /// The upper bound is the largest long, so no balance exceeds the slider's range.
    /// </summary>
    private static ExtendedSliderBindingData Purse(long amount) => new(amount, 0, long.MaxValue);

    private void SetupProgress()
    {
        // Not invoked on creation, or setup itself would send the logic a request for the default
        // pitch.
        Create(BindingKeys.BubblePitch, new SliderBindingData(), OnBubblePitchChanged, invokeNow: false);
        Create(BindingKeys.Experience, new ExtendedSliderBindingData(0, 0, 1000));
        Create(BindingKeys.Coins, Purse(0));
        Create(BindingKeys.Cowries, Purse(0));
        Create(BindingKeys.Level, LevelBeforeLoad);
        // Written as 0L to make the binding a long, the type that UpdateGameSkillPoints writes.
        Create(BindingKeys.SkillPoints, 0L);
        Create(BindingKeys.HasSkillPoints, false);
        Create(BindingKeys.ExtraXPAvailable, GameExchange.ToLogic.IsExtraExperienceAvailable);
        Create(BindingKeys.UnclaimedAchievements, 0);
        Create(BindingKeys.HasUnclaimedAchievements, false);
        Create(BindingKeys.UnclaimedCollections, 0);
        Create(BindingKeys.HasUnclaimedCollections, false);
        Create(BindingKeys.CollectGameClicked, true);
        // PollGame checks hasGame at every poll, so these begin at their neutral value and switch
        // to real readings once a game exists, with no new setup.
        PollGame(BindingKeys.StorageUsed, 1, () => GameExchange.ToLogic.UsedStorageSlots, 0);
        PollGame(BindingKeys.StorageTotal, 1, () => GameExchange.ToLogic.TotalStorageSlots, 0);
        PollGame(BindingKeys.FreeCatchAvailable, 3, IsCatchFree, false);
    }

    /// <summary>Polls something that the logic knows only once it has a game.</summary>
    private ObservingDataBinding<T> PollGame<T>(string key, int seconds, Func<T> read, T neutral) =>
        Poll(key, seconds, () => hasGame ? read() : neutral, neutral);

    /// <summary>
    /// The waiting time must be over and the player's level high enough. A free catch below the
    /// allowed level is therefore not announced.
    /// </summary>
    private bool IsCatchFree() =>
        GameExchange.ToLogic.GetCatchFreeInSeconds().IsFree() && HasReachedLevel(GameExchange.ToServices.AllowCatchGameFromLevel);

    private void OnBubblePitchChanged(SliderBindingData pitch)
    {
        // Only changes that did not come through UpdateGameBubblePitch reach the logic.
        if (!bubblePitchChangedExternally)
            GameExchange.ToLogic.RequestAlterBubblePitchTo(pitch.Value);
    }
}
