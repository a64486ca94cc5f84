using TessmarV2.Infrastructure;
using TessmarV2.Settings;

namespace TessmarV2.Rating;

/// <summary>Where the game can be rated: for each build target its id in that store, or a whole link.</summary>
public sealed class RatingSettings(BuildTargetString appIdsOrLinks, BuildTargetBool? isAppIds, int delayCallbackRatingInSeconds)
    : SettingsBaseOneHandler<RatingHandler>
{
    public static BuildTargetBool IsAppIdsDefault => new(true) { AmazonTV = false, AmazonUnderground = false, GooglePlayTV = false };

    public BuildTargetString AppIdsOrLinks { get; } = appIdsOrLinks;

    public BuildTargetBool IsAppIds { get; } = isAppIds ?? IsAppIdsDefault;

    public int CallbackRatingDelayInSeconds { get; set; } = delayCallbackRatingInSeconds;

    public string GetAppIdOrLink() => AppIdsOrLinks.Get();

    public bool IsAppId() => IsAppIds.Get();

    public override RatingHandler Get() => RatingHandler.Instance;

    protected override void InitInternal(bool force) => Get().RegisterSettings(this);
}
