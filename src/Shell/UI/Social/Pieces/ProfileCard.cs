/*
 * Builds a card with avatar, name, sign-in status and login buttons. The texts are written by
 * functions that ask the networks anew, and a subscription reruns them when the card wakes and
 * after each change of the networks.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Social;
using TessmarV2.Social.User;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Who the player is to their friends, with the way to sign in or out.</summary>
public static class ProfileCard
{
    public static LayoutGroup Create()
    {
        ISocial friends = SocialBinding.NetworkFor(SocialFeaturesIndividual.Friends);
        // The friends network comes first; while it is signed out, the user of the login network
        // stands in, and may be null.
        ISocialUser? User() => (friends.IsLoggedIn ? friends : SocialBinding.NetworkFor(SocialFeaturesIndividual.Login)).User;
        return Column(
            Row(
                Avatar.Create(104).As(out Avatar avatar),
                Column(
                    Heading().OneLine().Written(() => User()?.UserName is { Length: > 0 } known ? known : Texts.Get("social.profile.text"))
                        .As(out Text name),
                    Caption().Written(() =>
                        Texts.Get(friends.IsLoggedIn ? "social.friends.allloggedin.message" : "social.friends.nologgedin.message"))
                        .As(out Text status))
                    .Gap(0).Wide()),
            SocialButtons.Login(friends))
            .Add(Subscription.ToNetworks(() =>
            {
                // The name is rewritten before the avatar is drawn, because the avatar takes its
                // initial and colour from the text just written.
                name.Rewrite();
                status.Rewrite();
                avatar.Show(name.Value, User()?.ImageAsSprite);
            }));
    }
}
