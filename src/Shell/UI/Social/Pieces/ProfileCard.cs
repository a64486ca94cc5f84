using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Social;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Who the player is to their friends, with the way to sign in or out.</summary>
public static class ProfileCard
{
    public static LayoutGroup Create()
    {
        ISocial friends = SocialBinding.NetworkFor(SocialFeaturesIndividual.Friends);
        return Column(
            Row(
                Avatar.Create(104).As(out Avatar avatar),
                Column(Heading().OneLine().As(out Text name), Caption().As(out Text status)).Gap(0).Wide()),
            SocialButtons.Login(friends))
            .Add(Subscription.ToNetworks(() =>
            {
                var user = (friends.IsLoggedIn ? friends : SocialBinding.NetworkFor(SocialFeaturesIndividual.Login)).User;
                name.Value = user?.UserName is { Length: > 0 } known ? known : Texts.Get("social.profile.text");
                avatar.Show(name.Value, user?.ImageAsSprite);
                status.Value = Texts.Get(friends.IsLoggedIn ? "social.friends.allloggedin.message" : "social.friends.nologgedin.message");
            }));
    }
}
