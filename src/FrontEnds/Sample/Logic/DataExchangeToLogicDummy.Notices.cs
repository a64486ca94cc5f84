/*
 * Covers the requests and notifications for which the sample keeps no state. Methods with a
 * callback still answer it, so that a caller waiting for the answer can go on, while the
 * notifications have empty bodies. Sprites and screenshots are replaced by simple pictures, and
 * the request for the environment sound is answered with an error.
 */
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using TessmarV2.Social;

namespace TessmarV2.MR3.DataExchange;

// What has no effect without a game.
public sealed partial class DataExchangeToLogicDummy
{
    /// <summary>
    /// Apart from the friend picture, the numeric value decides: an odd one such as 3 gives the
    /// star, an even one such as 4 the heart. Different sprite types therefore share an icon.
    /// </summary>
    public override Sprite GetSprite(SpriteTypes spriteType) =>
        Icons.Get(spriteType == SpriteTypes.FriendDefault ? "person" : (int)spriteType % 2 == 1 ? "star" : "heart");

    /// <summary>
    /// Every format other than Png is encoded as JPEG. Without a callback the picture is not
    /// encoded at all, because the argument is evaluated only when there is something to invoke.
    /// </summary>
    public override void RequestTakeScreenshot(ScreenshotFormat format, ResultCallback<byte[]>? callback) =>
        callback?.InvokeSuccess(format == ScreenshotFormat.Png ? Texture2D.Black.EncodePng() : Texture2D.Black.EncodeJpeg());

    /// <summary>
    /// Refused whatever the value of enabled, which lets the interface show how it handles a failed
    /// switch.
    /// </summary>
    public override void RequestAlterEnvironmentSoundTo(bool enabled, ResultCallback? callback) => callback.Answer(ResultErrorTypes.AchievementAlreadyRewarded);

    public override void RequestTankViewPerspective(TankViewPerspectives perspective, ResultCallback? callback) => callback.Answer();

    /// <summary>
    /// These switches answer without an error and do not store the value, so there is nothing to
    /// read back later.
    /// </summary>
    public override void RequestAlterKnockModeTo(bool enabled, ResultCallback? callback) => callback.Answer();
    public override void RequestAlterFeedModeTo(bool enabled, ResultCallback? callback) => callback.Answer();
    public override void RequestAlterEditDecoModeTo(bool enabled, ResultCallback? callback) => callback.Answer();
    public override void RequestAlterEditFishModeTo(bool enabled, ResultCallback? callback) => callback.Answer();
    public override void RequestAlterReflectionsTo(bool enabled, ResultCallback? callback) => callback.Answer();
    public override void RequestAlterBubbleSoundTo(bool enabled, ResultCallback? callback) => callback.Answer();
    public override void RequestAlterSoundEffectsTo(bool enabled, ResultCallback? callback) => callback.Answer();

    /// <summary>
    /// From here on nothing is returned and there is no callback, so an empty body leaves no caller
    /// waiting.
    /// </summary>
    public override void OnGiftSent(GiftPrototypeBase gift, FriendItemBase? receiver) { }
    public override void OnReportSchoolGameEvent(SchoolGameEventTypes eventType) { }
    public override void OnSchoolGameStarted(SchoolGameTypes gameType, int level) { }
    public override void OnSchoolGameLost(SchoolGameTypes gameType, int level) { }
    public override void OnMemorySchoolGameWon(int level, int pairCount, int mistakes, float timeNeeded, float gamePerformance) { }
    public override void OnReactionSchoolGameWon(int level, int items, float reactionTime, float gamePerformance) { }
    public override void OnRememberOrderSchoolGameWon(int level, int itemsFound, float timeNeeded, float gamePerformance) { }
    public override void OnShadowsChanged(ShadowTypes shadows) { }
    public override void RequestAlterBubblePitchTo(float value) { }
    public override void OnUIButtonClicked(UIButtonTypes buttonType) { }
    public override void OnWindowOpens(WindowTypes windowType) { }
    public override void OnWindowCloses(WindowTypes windowType) { }
    public override void OnHudStateChanged(HudStates state) { }
    public override void OnAdOpened(AdTypes adType) { }
    public override void OnAdClosed(AdTypes adType) { }
    public override void OnUIFullyHidesView() { }
    public override void OnUINotFullyHidesView() { }
}
