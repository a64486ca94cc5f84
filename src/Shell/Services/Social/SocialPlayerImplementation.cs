/*
 * Passes the social library's user model through to the game as a player item, reading every value
 * from the model when it is asked for, so nothing here can go stale.
 */
using Tessmar.Host.Rendering;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Social;
using TessmarV2.Social.User;

namespace TessmarV2.MR3.Services;

/// <summary>The player's identity on a network that they are signed in to.</summary>
public sealed class SocialPlayerImplementation(ISocialUser model) : SocialPlayerItemBase
{
    public override string Name => model.UserName;

    public override Sprite? Icon => model.ImageAsSprite;

    public override SocialNetworks SocialNetwork => model.SocialNetwork;

    public override string TessmarNetworkId => model.TessmarNetworkId;

    /// <summary>
    /// Pass the same handler to deregister as to register, or the model keeps calling it.
    /// </summary>
    public override void RegisterDeregisterImageChangedHandler(bool register, Action handler)
    {
        if (register)
            model.OnImageChanged += handler;
        else
            model.OnImageChanged -= handler;
    }
}
