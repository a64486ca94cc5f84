using System.Text.Json;
using Marindel.App;
using Marindel.Driver;
using Tessmar.Host.Desktop;
using Tessmar.Host.Rendering;
using Tessmar.Host.Storage;
using TessmarV2.Localisation;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;

namespace Marindel.Tests.Play.Social;

/// <summary>
/// A test in which players take turns, each with a data folder of their own. They share the server's and the backups' folder.
/// </summary>
public abstract class SocialPlayTest : WorldTest
{
    protected SocialPlayTest() => Game = new GameDriver(Clock) { AfterFrame = ThrowIfAnyError };

    protected GameDriver Game { get; }

    protected List<string> OpenedLinks { get; } = [];

    protected string? Toast => Game.Readings.GetBoundValue<DirectOrLocalizedStringBase?>(BindingKeys.Toast)?.ResolvedValue;

    public override void Dispose()
    {
        string[] missing = [.. LocalisationHandler.Instance.MissingKeys];
        base.Dispose();
        Assert.Empty(missing);
    }

    /// <summary>Quits the game that runs, and starts this player's.</summary>
    protected void Play(string name, string address = "", object? links = null, Dictionary<string, string>? remoteSettings = null)
    {
        Restart();
        UserFolders.Current = UserFolders.Inside(Folder[name]);
        SettingsFile.Current = SettingsFile.Parse(JsonSerializer.Serialize(new
        {
            server = new { address },
            localServer = new { folder = Folder["server"], remoteSettings = remoteSettings ?? [] },
            profile = new { name, savedGamesFolder = Folder["backups"] },
            links = links ?? new { },
        }));
        Links.Opener = link =>
        {
            OpenedLinks.Add(link);
            return true;
        };
        Screen.Resize(1280, 720, 1);
        Wiring.RegisterContent();
        Game.Start();
        var backup = GameExchange.ToServices.Social.Backup;
        Game.Until(backup.IsAutoBackupNetworkLoggedIn);

        // The sign-in looks for a backup on a worker, and a backup that it finds is offered at once, over whatever is on
        // screen then. Until it has answered, its question may turn up in the middle of the test.
        Game.Until(() => backup.LookupBackupDone);
        Game.Wait(6);
        Game.CloseWindows();
    }

    protected void Click(params string[] textKeys) => Array.ForEach(textKeys, Game.ClickKey);

    protected void Await(string textKey, params object?[] parameters)
    {
        Game.Until(() => Game.SeesKey(textKey, parameters));
        Game.Settle();
    }

    /// <summary>Reads a message and dismisses it.</summary>
    protected void Acknowledge(string textKey)
    {
        Await(textKey);
        Game.Confirm();
    }

    protected void OpenSettings(string tabKey)
    {
        Game.CloseWindows();
        Game.Open(RoundButtonTypes.Settings);
        Click(tabKey);
    }

    protected void ReachLevel(int level)
    {
        Cheats.ReachLevel(level);
        Game.Wait(8);
        Game.CloseWindows();
    }
}
