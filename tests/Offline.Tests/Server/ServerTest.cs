/*
 * Gives the derived tests an embedded server, which works on the test's own folder and clock, and
 * a client that reaches it in process. The constructor makes the server first, because the
 * client's connection is built around it. Ask sends a request and runs frames until the callback
 * has come, and Succeed adds the check that no error was reported.
 */
using Marindel3.Offline.Server;
using TessmarV2.Network;

namespace Marindel.Tests.Offline.Server;

/// <summary>A test with a client of an embedded server.</summary>
public abstract class ServerTest : WorldTest
{
    protected const string AppSecret = "app secret";
    protected const string GlobalSecret = "global secret";

    protected ServerTest()
    {
        Server = NewServer();
        Settings = Connect(Server);
    }

    protected EmbeddedServer Server { get; }

    protected NetworkSettings Settings { get; set; }

    protected static NetworkSettings Connect(HttpMessageHandler handler) =>
        Connect(new ServerConnection(new ServerOptions(), () => handler));

    /// <summary>
    /// This client goes by an address, so the handler factory throws: a test fails if the
    /// connection asks for an in-process server after all.
    /// </summary>
    protected static NetworkSettings Connect(string address, float timeLimit = 15) =>
        Connect(new ServerConnection(new() { Address = address, TimeLimitSeconds = timeLimit }, () => throw new NotSupportedException()));

    /// <summary>
    /// Each call gives a separate server over the same folder, secrets and clock, so that a test
    /// can run two on the same stored data.
    /// </summary>
    protected EmbeddedServer NewServer() =>
        new(Folder["shared/server"], new ServerOptions { AppSecret = AppSecret, GlobalSecret = GlobalSecret }, Clock)
        {
            RemoteSettings = new Dictionary<string, string> { ["Leap"] = "2.5", ["Order"] = "TJ_FY", ["Empty"] = "" },
        };

    /// <summary>Sends a request and waits for its answer, of which there must be exactly one.</summary>
    protected T Ask<T>(Request<T> request)
        where T : ResponseBase, new()
    {
        List<T> answers = [];
        request.Send(answers.Add);
        Until(() => answers.Count > 0, maxFrames: 30_000);
        // A few more frames give a wrongly repeated answer the time to arrive, which Assert.Single
        // would then report.
        Frames(3);
        return Assert.Single(answers);
    }

    protected T Succeed<T>(Request<T> request)
        where T : ResponseBase, new()
    {
        var response = Ask(request);
        Assert.Null(response.Error);
        return response;
    }

    private static NetworkSettings Connect(ServerConnection connection)
    {
        var settings = new NetworkSettings(new ApplicationConfiguration("mr3", AppSecret, GlobalSecret), connection);
        settings.Init(force: false);
        return settings;
    }
}
