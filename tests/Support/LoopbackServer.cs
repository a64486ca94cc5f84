/*
 * Accepts connections on a background task, parses one request from each and passes it with the
 * raw stream to the answer function, which writes the reply itself. For wraps an
 * HttpMessageHandler as such a function and replies through Write. Connections are served one
 * after another until Dispose cancels the loop.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Marindel.Tests.Support;

/// <summary>Speaks just enough HTTP on a loopback port to hand each request, path untouched, to a function.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so servers can run side by side.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();

    public LoopbackServer(Func<HttpRequestMessage, Stream, CancellationToken, Task> answer)
    {
        // The listener must be started before Address is built, because the chosen port is known
        // only then.
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(() => Serve(answer, stopping.Token));
    }

    public string Address { get; }

    public static LoopbackServer For(HttpMessageHandler handler) => new(async (request, stream, token) =>
    {
        // The handler serves later requests too, so it must outlive this invoker.
        using var invoker = new HttpMessageInvoker(handler, disposeHandler: false);
        using var response = await invoker.SendAsync(request, token);
        await Write(stream, (int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(token));
    });

    public static async Task Write(Stream stream, int status, byte[] body)
    {
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n"));
        await stream.WriteAsync(body);
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private async Task Serve(Func<HttpRequestMessage, Stream, CancellationToken, Task> answer, CancellationToken token)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync(token);
            await answer(await Read(new StreamReader(client.GetStream(), Encoding.Latin1)), client.GetStream(), token);
        }
    }

    private async Task<HttpRequestMessage> Read(StreamReader reader)
    {
        string[] start = (await reader.ReadLineAsync())!.Split(' ');
        // Latin-1 maps each byte to one char, so the byte count in Content-Length is also the
        // number of chars to read.
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                body = new char[int.Parse(length, CultureInfo.InvariantCulture)];
        }

        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        // Without this option, Uri would tidy the path, for example by resolving dot segments, and
        // the handler would not see what was sent.
        var address = new Uri(Address + start[1], new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
        return new HttpRequestMessage(new HttpMethod(start[0]), address) { Content = new ByteArrayContent(Encoding.Latin1.GetBytes(body)) };
    }
}
