/*
 * Sets out what each network has to supply about its player, including one method that both adds
 * and removes a handler for image changes.
 */
using Tessmar.Host.Rendering;
using TessmarV2.Social;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The player, as one network knows them.</summary>
public abstract class SocialPlayerItemBase
{
    public abstract string Name { get; }

    public abstract Sprite? Icon { get; }

    public abstract SocialNetworks SocialNetwork { get; }

    public abstract string TessmarNetworkId { get; }

    public abstract void RegisterDeregisterImageChangedHandler(bool register, Action handler);
}
