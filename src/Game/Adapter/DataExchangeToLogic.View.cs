/*
 * Reacts to what the UI reports about buttons, windows, ads and visibility, and supplies
 * screenshots and sprites. Sound and rendering are paused and resumed in pairs of calls:
 * OnAdOpened with OnAdClosed, and OnUIFullyHidesView with OnUINotFullyHidesView. A button click
 * also resumes sound, as a fallback for a missing end of an ad. Closing a window resets the bonus
 * flag or frees memory, depending on its type.
 */
using Marindel3.Logic;
using Tessmar.Host.Rendering;
using TessmarV2.Social;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToLogic
{
    private const int ScreenshotJpegQuality = 100;

    /// <summary>The windows that leave many thumbnails or a whole scene behind.</summary>
    private static readonly HashSet<WindowTypes> WindowsRichInPictures =
    [
        WindowTypes.Shop, WindowTypes.Storage, WindowTypes.Collection, WindowTypes.AquaList, WindowTypes.AquaSelection,
        WindowTypes.Recolor, WindowTypes.Breed, WindowTypes.CreaturesInTank, WindowTypes.CatchGameSelection, WindowTypes.CatchGame,
        WindowTypes.CollectGameStart, WindowTypes.CollectGame, WindowTypes.CollectGameEnd,
    ];

    public override void OnUIButtonClicked(UIButtonTypes buttonType)
    {
        if (SoundOf(buttonType) is { } sound)
            Manager.PlaySound(sound);

        // An ad that never reported its end has ended by the time the player clicks something.
        Manager.UnpauseAllSounds(force: false);
    }

    public override void OnWindowOpens(WindowTypes windowType)
    {
        // Opening the help popup keeps the last purchased creature, so help can appear without
        // losing it; opening another window forgets it.
        if (windowType != WindowTypes.HelpPopup)
            Player.LastPurchasedCreaturePt = null;
        Manager.PlaySound(SoundName.Popup);
    }

    public override void OnWindowCloses(WindowTypes windowType)
    {
        // The flag covers one showing of the bonus window. Without this reset it would still be
        // set when the window opens next.
        if (windowType == WindowTypes.Bonus)
            bonusAlreadyPaidForThisWindow = false;
        else if (WindowsRichInPictures.Contains(windowType))
            Helper.FreeUnusedMemory();
    }

    /// <summary>The model asks for the state when it needs it.</summary>
    public override void OnHudStateChanged(HudStates state)
    {
    }

    public override void OnAdOpened(AdTypes adType)
    {
        Hub.SaveIfNeccessary();
        Manager.PauseAllSounds();
    }

    public override void OnAdClosed(AdTypes adType)
    {
        // Only a rewarded video counts in the progress, but sound resumes after an ad of whatever
        // type.
        if (adType == AdTypes.RewardedVideo)
            Player.Progress.VideoWatched();
        Manager.UnpauseAllSounds(force: false);
    }

    public override void OnUIFullyHidesView() => Manager.RendererPaused = true;

    public override void OnUINotFullyHidesView()
    {
        // The tank's graphics are created before rendering resumes, so that the first frame does
        // not come without them.
        Hub.CreateCurrentAquariumGfx();
        Manager.RendererPaused = false;
    }

    public override void RequestTakeScreenshot(ScreenshotFormat format, ResultCallback<byte[]>? callback)
    {
        // A missing tank, view, camera or picture all end in the same refusal.
        if (Player.CurrentAquarium?.View?.MyCamera?.TakeScreenshot() is not { } picture)
        {
            callback.Refuse();
            return;
        }

        // Encoding must come before Destroy, which gives up the picture; the bytes outlive it. A
        // format other than PNG is encoded as JPEG.
        var bytes = format == ScreenshotFormat.Png ? picture.EncodePng() : picture.EncodeJpeg(ScreenshotJpegQuality);
        picture.Destroy();
        callback?.InvokeSuccess(bytes);
    }

    public override Sprite? GetSprite(SpriteTypes spriteType) =>
        spriteType == SpriteTypes.FriendDefault ? Manager.Thumbnails?.FriendSprite : null;

    /// <summary>
    /// Null means silence, which is how the back key differs from the buttons that fall through to
    /// the default sound.
    /// </summary>
    private static SoundName? SoundOf(UIButtonTypes button) => button switch
    {
        UIButtonTypes.BackKey => null,
        UIButtonTypes.BreedRecompute or UIButtonTypes.RecolorRecompute => SoundName.Dice,
        UIButtonTypes.TakeScreenshot => SoundName.Camera,
        _ => SoundName.Button,
    };
}
