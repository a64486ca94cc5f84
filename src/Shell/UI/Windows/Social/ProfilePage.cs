/*
 * Builds one settings page from two sections: the profile card with its leaderboard and
 * achievement buttons, and the backups with their switch and buttons. SocialButtons may return
 * null for a button, and that null goes into the row as it is.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.Social;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The page of the settings for the profile and its backups.</summary>
internal static class ProfilePage
{
    /// <summary>
    /// Whether AutoCloudSave is offered is asked once, while the page is built, and a null takes
    /// the switch's place when it is not.
    /// </summary>
    public static LayoutGroup Build() => Grid(
        2,
        SettingsWindow.Section(
            "social.profile.text",
            ProfileCard.Create(),
            Body(Key("social.profile.about")).Align(Anchor.TopLeft).Tall(),
            Row(SocialButtons.Leaderboards()?.Wide(), SocialButtons.Achievements()?.Wide())).Gap(Theme.Space.Medium),
        SettingsWindow.Section(
            "title.backups",
            Body(Key("social.backup.about")).Align(Anchor.TopLeft).Tall(),
            SocialBinding.Offers(SocialFeaturesIndividual.AutoCloudSave) ? ToggleElement.Create(ToggleTypes.AutoBackup) : null,
            Row(SocialButtons.Backup()?.Wide(), SocialButtons.Restore()?.Wide())).Gap(Theme.Space.Medium));
}
