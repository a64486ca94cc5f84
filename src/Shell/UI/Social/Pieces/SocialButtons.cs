using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Social;
using static Tessmar.Kit.Ui;
using static TessmarV2.Social.SocialFeaturesIndividual;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The buttons of the social features. Each is absent when no network offers its feature.</summary>
public static class SocialButtons
{
    public static Button? Backup() => For(CloudSave, "social.backup.text", "upload", BackupFlows.Backup);

    public static Button? Restore() => For(CloudSave, "social.restore.text", "download", RestoreFlow.Restore);

    public static Button? Leaderboards() =>
        For(SocialFeaturesIndividual.Leaderboards, "title.leaderboards", "chart", SocialBinding.ShowLeaderboardsUI);

    public static Button? Achievements() => FullscreenWindowTypes.Achievements.IsAvailable()
        ? For(SocialFeaturesIndividual.Achievements, "title.trophies", "trophy", SocialBinding.ShowAchievementsUI)
        : null;

    public static Button? FindFriends() =>
        For(SocialFeaturesIndividual.FindFriends, "social.findfriends.text", "globe", SocialBinding.FindFriends);

    /// <summary>Signs in or out, whichever the network allows just now.</summary>
    public static LayoutGroup Login(ISocial network, Action? onLoggedIn = null)
    {
        Button logIn = PrimaryButton(Key("social.login.text"), "person").OnTopClick(Switch);
        Button logOut = QuietButton(Key("social.logout.text"), "exit").OnTopClick(Switch);
        return Column(logIn, logOut).Add(Subscription.ToNetworks(() =>
        {
            logIn.Hidden(!SocialBinding.NeedsLogin(network));
            logOut.Hidden(!network.IsLoggedIn || !network.SupportedFeatures.HasFlag(SocialFeatures.Logout));
        }));

        void Switch() => SocialBinding.LoginLogout(network.SocialNetwork, onLoggedIn);
    }

    /// <summary>Acts only while the button's window is in front, so that the second half of a double click does nothing.</summary>
    public static Button OnTopClick(this Button button, Action action) => button.OnClick(() =>
    {
        if (button.GetComponentInParent<MR3WindowBase>()?.IsTopMost != false)
            action();
    });

    private static Button? For(SocialFeaturesIndividual feature, string textKey, string icon, Action action) =>
        SocialBinding.Offers(feature) ? SecondaryButton(Key(textKey), icon).OnTopClick(action) : null;
}
