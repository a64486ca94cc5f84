/*
 * Plays a second player by signing in a profile of its own and sending tanks and gifts as requests
 * under the id taken from it. Each send waits, through the game driver, for the answer and throws
 * if that reports an error.
 */
using Marindel3.Offline.Profile;
using Marindel3.Offline.Server;
using Tessmar.Host.Storage;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Network;
using TessmarV2.Network.Requests;
using TessmarV2.Social;
using TessmarV2.Social.User;

namespace Marindel.Driver;

/// <summary>Somebody at another computer who has signed in to the running game's server folder.</summary>
public sealed class OtherPlayer
{
    private readonly GameDriver game;
    private readonly string id;

    public OtherPlayer(GameDriver game, string name)
    {
        this.game = game;
        // Only the profile's own folder is separate, under "others"; the server and saved games
        // folders come from the current settings, with relative paths resolved against the data
        // folder.
        string data = UserFolders.Current.Data;
        Profile = new LocalProfile(
            name,
            Path.Combine(data, "others", name),
            Path.GetFullPath(SettingsFile.Current.Get<LocalServerOptions>().Folder, data),
            Path.GetFullPath(SettingsFile.Current.Get<ProfileOptions>().SavedGamesFolder, data),
            World.Current.TimeProvider);
        Profile.SignIn([], _ => { });
        id = new SocialUser(SocialNetworks.Facebook, Profile.Authenticate()).TessmarNetworkId;
    }

    public LocalProfile Profile { get; }

    public void Publish(string tankId, byte[] tank) => Send(new PublishTankRequest(NetworkHandler.Instance.Settings, id, tankId, tank));

    /// <summary>The player must be signed in.</summary>
    public void SendGift(byte[] gift)
    {
        // The gift goes to the first player listed, so an empty list throws before anything is
        // sent.
        string player = GameExchange.ToServices.Social.Interaction.GetAllLoggedInPlayersSupportingFriends()[0].TessmarNetworkId;
        Send(new SendGiftRequest(NetworkHandler.Instance.Settings, id, player, "1", gift));
    }

    private void Send(Request<SuccessResponse> request)
    {
        SuccessResponse? answer = null;
        request.Send(response => answer = response);
        game.Until(() => answer is not null);
        if (answer!.HasError())
            throw new InvalidOperationException(answer.Error.ToString());
    }
}
