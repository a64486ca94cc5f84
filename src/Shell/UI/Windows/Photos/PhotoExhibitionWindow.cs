/*
 * Shows three competition photos as cards above a panel with the current, coming and past details.
 * Build makes a Frame for each cached photo and gives it the link from the exhibition details. The
 * frame starts the loading and redraws itself when its photo or the language changes. On start the
 * window records which exhibition the player has seen, and leaves a note if there is no network.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.Network;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The photo competition: three featured photos, and how to take part.</summary>
public sealed class PhotoExhibitionWindow : MR3WindowFullscreen
{
    private const float OfflineNoteSeconds = 1;

    /// <summary>
    /// Held outside the window, so photos that were loaded once can serve the next window too. The
    /// number of entries sets the number of frames.
    /// </summary>
    private static readonly WorldLocal<CachedPhoto[]> Photos = new(() => [new(), new(), new()]);

    public static PhotoExhibitionWindow Build()
    {
        // Used for the links only, whose numbers start at 1, so the frames ask for 1, 2 and 3. The
        // texts below call Details again whenever they are written.
        var details = Details();
        return FullscreenWindowCommons.Frame(
            FullscreenWindowTypes.PhotoExhibition,
            Row([.. Photos.Value.Select((photo, index) => Frame(photo, details.GetShortLinkUrl(index + 1)).Width(0).Wide())]).Stretched()
                .Tall().MaxWidth(Theme.Size.Page),
            Panel(
                Label().Ink(Theme.Gold).Written(() => Texts.Get("photoexhibition.current", Details().CurrentDetails)),
                Body().Written(() => Texts.Get("photoexhibition.howto", Details().HashTag)),
                Row(Caption().Written(() => Texts.Get("photoexhibition.last", Details().LastDetails)).Wide(),
                    LongButton.Create(LongButtonTypes.InstagramAllImages)))
                .Gap(Theme.Space.Small).MaxWidth(Theme.Size.Page))
            .Build(new PhotoExhibitionWindow());
    }

    protected override void StartInternal()
    {
        base.StartInternal();
        UIManagerMR3.Instance.DataBinding.UpdatePhotoCompetitionLastClicked(
            SocialBinding.Server.ExternalSettings.GetPhotoExhibitionDetails().Id);
        // Checked once, at the start; a connection lost later brings up no message. The delay lets
        // the window appear before the note covers it.
        if (!NetworkHandler.Instance.IsNetworkReachable())
            Later.After(OfflineNoteSeconds, () => MessageWindow.ShowInfo("photoexhibition.offline.hint"));
    }

    // Its texts are put together in the language that is current.
    private static DataExchangeToServicesBase.NetworkServicesBase.ExternalSettingsBase.PhotoExhibitionDetails Details() =>
        SocialBinding.Server.ExternalSettings.GetPhotoExhibitionDetails();

    private static Button Frame(CachedPhoto photo, string link)
    {
        photo.LoadIfNeeded(link);
        Button card = CardButton(
            Showcase(
                Column(Icon("picture", 128), Label().Centered().As(out Text replacement)).Align(Anchor.Center)
                    .As(out LayoutGroup placeholder),
                Picture().Cropped().With(image => image.CornerRadius = Theme.Surface.Showcase.Radius).As(out Image picture).Fill()).Tall(),
            Label().OneLine().Centered().Height(Theme.Size.Icon).As(out Text author));
        // The photo outlives the card, so the listener has to be removed with it; otherwise the
        // photo would hold on to cards of closed windows. The link and the id are read at the
        // click, when loading has filled them.
        return card.OnTopClick(() => NativeCodeHelper.OpenInstagramWithMedia(photo.ShortLinkUrl, photo.MediaId))
            .Add(new Subscription(listener => photo.Changed += listener, listener => photo.Changed -= listener, Redraw))
            .Add(Subscription.ToLanguage(Redraw));

        // Brings the whole card in line with the photo, so it can run at any time and in any
        // order. Without a sprite the card cannot be clicked, has no author and shows the
        // placeholder.
        void Redraw()
        {
            picture.Sprite = photo.Sprite;
            card.Interactable = photo.Sprite is not null;
            author.Value = photo.Sprite is null ? "" : Texts.Get("photoexhibition.author", photo.Author);
            placeholder.Hidden(photo.Sprite is not null);
            // Loading is tested first, so the waiting text wins over the others. The network
            // matters only when there is no link.
            replacement.Value = Texts.Get(
                photo.IsLoading ? "pleasewait.text" : link == "" && IsOnline() ? "photoexhibition.initial" : "photoexhibition.offline");
        }
    }

    /// <summary>Offline, the links themselves may not have arrived yet, so an empty one does not mean that there is no photo.</summary>
    private static bool IsOnline() => NetworkHandler.Instance.IsNetworkReachable();
}
