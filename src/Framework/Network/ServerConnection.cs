using System.Net.Http.Headers;
using System.Net.NetworkInformation;
using TessmarV2.Threading;

namespace TessmarV2.Network;

/// <summary>The way to the server: a socket, or a handler in this process. It closes with the world.</summary>
public sealed class ServerConnection
{
    private const int LargestAnswerBytes = 64 << 20;
    private const long ReachabilityLifeMilliseconds = 2000;

    // The signature covers the path as it was written, so nothing may tidy it up.
    private static readonly UriCreationOptions Verbatim = new() { DangerousDisablePathAndQueryCanonicalization = true };

    private readonly HttpClient client;
    private readonly string origin;
    private readonly bool needsNetwork;
    private long reachabilityExpires;
    private bool networkAvailable;

    /// <param name="inProcessServer">Answers when the options name no address.</param>
    public ServerConnection(ServerOptions options, Func<HttpMessageHandler> inProcessServer)
    {
        options.Validate();
        IsInProcess = options.Address == "";
        var address = new Uri(IsInProcess ? "http://localhost" : options.Address);
        origin = address.GetLeftPart(UriPartial.Authority);
        needsNetwork = !address.IsLoopback;
        client = new HttpClient(IsInProcess ? inProcessServer() : new SocketsHttpHandler { UseProxy = needsNetwork })
        {
            Timeout = TimeSpan.FromSeconds(options.TimeLimitSeconds),
            MaxResponseContentBufferSize = LargestAnswerBytes,
        };
        World.Current.OnTearDown(client.Dispose);
    }

    public bool IsInProcess { get; }

    public bool IsReachable()
    {
        if (!needsNetwork)
            return true;

        // Asking the system walks all its interfaces, which is too slow for every frame.
        if (Environment.TickCount64 >= reachabilityExpires)
        {
            networkAvailable = NetworkInterface.GetIsNetworkAvailable();
            reachabilityExpires = Environment.TickCount64 + ReachabilityLifeMilliseconds;
        }

        return networkAvailable;
    }

    /// <summary>Posts the body, or gets when there is none. The task fails on any status but success.</summary>
    internal Task<string> Send(string pathAndQuery, byte[]? body)
    {
        var transfer = Transfer(pathAndQuery, body);
        if (IsInProcess)
            BackgroundWork.FinishBeforeQuit(transfer);
        return transfer;
    }

    private async Task<string> Transfer(string pathAndQuery, byte[]? body)
    {
        using var request =
            new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, new Uri(origin + pathAndQuery, Verbatim));
        if (body is not null)
            request.Content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue("content/unknown") } };

        try
        {
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false);
        }
        catch (OperationCanceledException error)
        {
            throw new TimeoutException("The server did not answer in time", error);
        }
    }
}
