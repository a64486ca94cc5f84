/*
 * Gives online tests their players and turns callback requests into plain return values. NewPlayer
 * writes the settings that point players at the same server and backup folders, while SignedIn
 * also finishes loading and logs in. The Ask overloads all end in the one that waits for the
 * answer, and Get unwraps a success or throws.
 */
using System.Text.Json;
using TessmarV2.Localisation;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Social;

namespace Marindel.Tests.Play.Online;

/// <summary>A test with players who share a server folder and a folder of backups.</summary>
public abstract class OnlineTest : WorldTest
{
    protected OnlineTest() => LocalisationHandler.Instance.RegisterSettings(
        new LocalisationSettings(LocalisationSettings.ShippedFolder, SystemLanguage.English, SystemLanguage.English));

    private protected OnlinePlayer NewPlayer(
        string name, string address = "", Dictionary<string, string?>? remoteSettings = null, Func<HttpMessageHandler>? server = null)
    {
        var settings = new
        {
            server = new { address },
            localServer = new { folder = Folder["server"], remoteSettings = remoteSettings ?? [] },
            profile = new { name, savedGamesFolder = Folder["backups"] },
        };
        // The data folder follows from the name, so a second player of the same name continues
        // with the first one's data.
        return new OnlinePlayer(Folder[name], JsonSerializer.Serialize(settings), server);
    }

    private protected OnlinePlayer SignedIn(string name, string address = "")
    {
        var player = NewPlayer(name, address);
        player.FinishLoading();
        Get<SocialNetworks>(callback => player.Social.Authentification.LogIn(SocialNetworks.Facebook, callback));
        // The login above is for Facebook; the network used for backups signs in by itself, so
        // that has to be awaited too.
        Until(player.Social.Backup.IsAutoBackupNetworkLoggedIn);
        return player;
    }

    /// <summary>Makes a request and waits for its answer, of which there must be exactly one.</summary>
    protected Answer<T> Ask<T>(Action<ResultCallback<T>> request)
    {
        List<Answer<T>> answers = [];
        request(
            new ResultCallback<T>(value => answers.Add(new(value, null, "")), (value, text, kind) => answers.Add(new(value, kind, text))));
        Until(() => answers.Count > 0);
        // A few frames more give a second, wrongly repeated answer time to arrive and fail the
        // assertion below.
        Frames(3);
        return Assert.Single(answers);
    }

    /// <summary>
    /// Packs both values into a tuple, on failure too, so a test can read a partial result beside
    /// the error.
    /// </summary>
    protected Answer<(T?, T2?)> Ask<T, T2>(Action<ResultCallback<T, T2>> request) => Ask<(T?, T2?)>(callback => request(new(
        (first, second) => callback.OnSuccess!((first, second)),
        (first, second, text, kind) => callback.OnError!((first, second), text, kind))));

    protected Answer<bool> Ask(Action<ResultCallback> request) =>
        Ask<bool>(callback => request(new(() => callback.OnSuccess!(true), (text, kind) => callback.OnError!(false, text, kind))));

    protected T Get<T>(Action<ResultCallback<T>> request) => Ask(request).Success;

    protected sealed record Answer<T>(T? Value, ResultErrorTypes? Error, string Message)
    {
        public T Success => Error is null ? Value! : throw new InvalidOperationException($"{Error}: {Message}");
    }
}
