/*
 * Publishes the player's tanks and opens published tanks of others in place of the player's own.
 * Publishing leads from the choice of a tank through a confirmation to the server; a random visit
 * leads from a network check through a limited number of fetches to Visit, which takes a friend's
 * tank as well. The server calls run under a Waiting that Finish or Fail ends, and the next step
 * on screen starts from there. Whether a visit is under way is read from the HUD visibility, not
 * kept here.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.DataExchange.Details;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Network;
using TessmarV2.Social;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.UI;

/// <summary>Publishing the player's tanks, and visiting those of others.</summary>
public static class TankSharing
{
    /// <summary>
    /// Counts the first attempt too: empty answers are logged with 3, 2 and 1 remaining, and the
    /// last one ends in the error message.
    /// </summary>
    private const int RandomTankAttempts = 3;

    public static void ChooseTankToPublish()
    {
        var tanks = GameExchange.ToLogic.GetAllTanks(GetAllTanksUseCases.FullListNeeded, null, null);
        AquaSelectWindow.Choose(tanks, Confirm, showPublicationTime: true);

        static void Confirm(AquariumBase tank) =>
            MessageWindow.ShowOkay(MessageWindow.InfoTitle, Texts.Get("social.publishedtanks.publish.note"), () => PublishTank(tank));
    }

    public static void PublishTank(AquariumBase tank) => Waiting.For(waiting => SocialBinding.Server.PublishTank(tank, new(
        (_, _) =>
        {
            // Set only once the server has accepted the tank, and before InvokeOnChange, so that
            // listeners read the new time.
            tank.LastPublicationTime = Time.UtcNow;
            tank.SelfBinding.InvokeOnChange();
            waiting.Finish(() => UIManagerMR3.Instance.DataBinding.UpdateToast(new LocalizedString("aquarium.published.success.message.text")));
        },
        (_, failed, message, type) => waiting.Finish(() =>
        {
            ISocial[] networks = [.. failed.AsIndividuals().Select(network => network.Get())];
            // Prefers a network that the player is logged in to. If two failed and only the second
            // is logged in, the second is blamed; it is null when no network is named.
            ISocial? blamed = networks.FirstOrDefault(network => network.IsLoggedIn) ?? networks.FirstOrDefault();
            SocialBinding.LogInOrShowError(blamed, message, type, retry: () => PublishTank(tank));
        }))));

    public static void VisitRandomTank()
    {
        if (NetworkHandler.Instance.IsNetworkReachable())
            Waiting.For(waiting => FindRandomTank(waiting, RandomTankAttempts));
        else
            GameExchange.ToUI.RequestShowErrorMessage(ResultErrorTypes.NotConnected, null);
    }

    /// <param name="tank">The tank to show in place of the player's own.</param>
    /// <param name="friend">Whose it is; none for a random tank.</param>
    public static void Visit(PublishedAquariumBase tank, FriendItemBase? friend)
    {
        var bindings = UIManagerMR3.Instance.DataBinding;
        // The visibility is switched before the logic answers, so this also drops a second call
        // while the first is still loading.
        if (bindings.HudVisibility == HudVisibilities.ViewFriendTank)
            return;

        UIManagerMR3.Instance.Hud.Overlay<ViewFriendTank>().SetVisit(tank, friend);
        bindings.UpdateHudVisibility(HudVisibilities.ViewFriendTank);
        GameExchange.ToLogic.RequestPlayPublishedTank(tank, isRandom: friend is null, new ResultCallback(VisitOverlay.Arrive, OnFailed));

        void OnFailed(string message, ResultErrorTypes type)
        {
            // Brings the player's HUD back and, with it, lets Visit be called again.
            bindings.UpdateHudVisibility(HudVisibilities.AllVisible);
            UIManagerMR3.ShowError(message, type);
        }
    }

    /// <summary>The server may pick a tank that this version cannot read, so an empty answer is worth another try.</summary>
    private static void FindRandomTank(Waiting waiting, int attemptsLeft)
    {
        // Retries pass on the same Waiting, so one wait spans all attempts.
        SocialBinding.Server.GetRandomPublishedTank(new(tanks => waiting.Continue(() => OnTanks(tanks)), OnError));

        void OnTanks(List<PublishedAquariumBase> tanks)
        {
            if (tanks is [var tank, ..])
            {
                waiting.Finish(() => Visit(tank, friend: null));
                return;
            }

            AnalyticsHelper.LogEvent(
                "social_randomtank_error",
                AnalyticsHelper.EventDataFromReason("no data"),
                AnalyticsHelper.EventDataFromInt("remaining", attemptsLeft));
            if (attemptsLeft > 1)
                FindRandomTank(waiting, attemptsLeft - 1);
            else
                waiting.Finish(() => GameExchange.ToUI.RequestShowErrorMessage(ResultErrorTypes.CannotGetRandomPublishedTank, null));
        }

        void OnError(string message, ResultErrorTypes type)
        {
            // A wait that is already over and a lost connection are kept out of the error log;
            // Fail is called either way.
            if (!waiting.IsOver && NetworkHandler.Instance.IsNetworkReachable())
                AnalyticsHelper.LogEvent("social_randomtank_error", AnalyticsHelper.EventDataFromReason(message));
            waiting.Fail(message, type);
        }
    }
}
