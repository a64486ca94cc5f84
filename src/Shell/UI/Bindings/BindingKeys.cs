/*
 * Holds the string keys under which DataBindingManagerMR3 creates, polls, updates and reads its
 * bound values. A key carries no type, so code that reads one must ask for the type it was created
 * with, such as long for Level and int for UnclaimedCollections. Several values come in pairs, a
 * count or state and a bool derived from it, and the manager's update methods keep the two in
 * step.
 */
namespace TessmarV2.MR3.DataBinding;

/// <summary>The names of the game's bound values.</summary>
public static class BindingKeys
{
    /// <summary>
    /// Coins and Cowries are bound as ExtendedSliderBindingData, not as plain numbers, so a direct
    /// read has to go through the slider's Value.
    /// </summary>
    public const string Coins = "Game_Coins";
    public const string Cowries = "Game_Cowries";
    public const string Experience = "Game_Experience";
    public const string Level = "Game_Level";
    public const string SkillPoints = "Game_SkillPoints";
    /// <summary>
    /// True while SkillPoints is above zero. UpdateGameSkillPoints writes both, so update them
    /// through it and not singly.
    /// </summary>
    public const string HasSkillPoints = "Game_SkillPoints_State";
    public const string ExtraXPAvailable = "Game_Extra_XP";
    /// <summary>
    /// Bound as SliderBindingData and writable from both sides: the logic moves it, and a change
    /// from elsewhere is sent to the logic as a request.
    /// </summary>
    public const string BubblePitch = "Game_BubblePitch";
    public const string StorageUsed = "Game_Storage_Slots_Used";
    public const string StorageTotal = "Game_Storage_Slots_Total";

    public const string Tank = "Tank";
    public const string FishCount = "Tank_FishCount";
    public const string DecoAmount = "Tank_DecoAmount";
    public const string FishCountColor = "Tank_FishCount_Color";
    public const string TankHealthy = "Tank_Healthy_And_Level2Up";
    public const string ChangeWater = "Tank_Change_Water";
    public const string ChangeWaterNow = "Tank_Change_Water_Now";
    public const string SickFishCount = "Tank_Sick_Fish_Count";
    public const string HasSickFish = "Tank_Sick_Fish";

    public const string HudMode = "Game_HUDMode";
    public const string EditDecoMode = "Game_HUDEditDecoMode";
    public const string EditFishMode = "Game_HUDEditFishMode";
    public const string NoEditMode = "Game_HUDNoEditMode";
    public const string HudVisibility = "Game_HUDVisibility";
    public const string DayNight = "Game_DayNight";
    public const string Perspective = "Game_ViewPerspective";
    public const string Toast = "HUD_Toast";
    public const string ToastAmount = "HUD_Toast_Amount";

    // Each of these two is named after the view that is on offer, not the one that is shown.
    public const string PerspectiveIsFront = "Game_ViewPerspectiveTop";
    public const string PerspectiveIsTop = "Game_ViewPerspectiveFront";

    public const string SelectedDeco = "Tank_SelectedDeco";
    public const string DecoRotatesX = "Tank_SelectedDeco_RotateX";
    public const string DecoRotatesY = "Tank_SelectedDeco_RotateY";
    public const string DecoRotatesZ = "Tank_SelectedDeco_RotateZ";
    public const string DecoStacks = "Tank_SelectedDeco_Stackable";
    public const string DecoSize = "Tank_SelectedDeco_Size";

    public const string VideoAvailable = "Game_Ads_Video";
    public const string VideoReward = "Game_Ads_Video_Reward";
    public const string OfferwallAvailable = "Game_Ads_Offerwall";
    public const string SurveyAvailable = "Game_Ads_Survey";
    /// <summary>
    /// A string, unlike VideoReward, which is an int. It is empty when the reward is zero or less.
    /// </summary>
    public const string SurveyReward = "Game_Ads_Survey_Reward";
    /// <summary>
    /// Derived, not set directly: true while a video, the offerwall, a survey or a photo
    /// competition is available.
    /// </summary>
    public const string FreeMoneyAvailable = "Game_Ads_Free";
    public const string RealWorldRewardAvailable = "Game_RealWorldReward";
    public const string PhotoCompetitionRunning = "Game_PhotoCompetition_Running";
    /// <summary>
    /// On while a competition runs whose id differs from the one in PhotoCompetitionLastClicked.
    /// </summary>
    public const string PhotoCompetitionIndicator = "Game_PhotoCompetition_Indicator";
    public const string PhotoCompetitionLastClicked = "Game_PhotoCompetitionLastClicked";
    public const string FreeCatchAvailable = "Catch_Free_Available";
    public const string BlackMarketAvailable = "Game_BlackMarket";

    public const string AdConsent = "Consent_Ads";
    public const string InsightsConsent = "Consent_Insights";
    public const string AdConsentText = "Consent_Ads_String";
    public const string InsightsConsentText = "Consent_Insights_String";
    /// <summary>
    /// The full three-way state, including Unknown. AreConsentsNeeded reduces it to a bool that is
    /// true for Needed alone, so Unknown reads there as false.
    /// </summary>
    public const string ConsentsNeeded = "Game_Consents_Needed";
    public const string AreConsentsNeeded = "Game_Consents_Needed_Bool";

    public const string UnclaimedAchievements = "Game_UnclaimedAchievementsCount";
    public const string HasUnclaimedAchievements = "Game_UnclaimedAchievementsState";
    public const string UnclaimedCollections = "Game_UnclaimedCollectionsCount";
    public const string HasUnclaimedCollections = "Game_UnclaimedCollectionsState";
    public const string CollectGameClicked = "Game_CollectGameClickedState";
    public const string PhotoExhibitionSupported = "Game_PhotoExhibition_Supported";
    public const string CameraSupported = "Game_Camera_Supported";

    /// <summary>
    /// Polled, and each poll also sets the three keys below, of which at most one is true.
    /// </summary>
    public const string WallpaperAvailable = "LWP_Available";
    public const string WallpaperInstallRequired = "LWP_Install_Required";
    public const string WallpaperRunRequired = "LWP_Run_Required";
    public const string WallpaperConnected = "LWP_Connected";
}
