/*
 * Checks the exact request line and hashes, and how the client reacts to answers that are wrong,
 * late or missing. The tests put a LoopbackServer with a scripted answer in place of the real
 * server, Connect points the client at it, and Ask returns the response whether it failed or not.
 * Answering builds the common case of one fixed body and status. Whatever goes wrong has to end in
 * a single error on the response.
 */
using System.Text;
using TessmarV2.Network;
using TessmarV2.Network.Requests;

namespace Marindel.Tests.Offline.Server;

/// <summary>What goes over the wire, and what the client makes of a server that misbehaves.</summary>
public sealed class ProtocolTests : ServerTest
{
    [Fact]
    public void SendsThePathAsItWasEscapedAndSignsItUnescaped()
    {
        string? target = null;
        using var server = new LoopbackServer((request, stream, _) =>
        {
            target = request.RequestUri!.PathAndQuery;
            return LoopbackServer.Write(stream, 200, []);
        });

        Ask(new RestoreRequest(Connect(server.Address), "a/b c,(~)", null));

        // The slash in the id is replaced by "ăą" before signing. The signature covers this
        // readable path plus the secret, while the request line carries it escaped, with "+" for
        // the space and "%2c" for the comma.
        string signature = HashHelper.ComputeMd5Sum("/REST/blobs/app/mr3/type/backup/user/aăąb c,(~)" + AppSecret);
        Assert.Equal("/REST/blobs/app/mr3/type/backup/user/a%c4%83%c4%85b+c%2c(~)?signature=" + signature, target);
    }

    /// <summary>
    /// Within an object the values are joined by key order, so "d" of data precedes "k" of key. The
    /// fields named result and hash are left out, but the array's text "hash" is a value and
    /// counts. The null adds nothing, and true is written as "True".
    /// </summary>
    [Theory]
    [InlineData("""{"result":"1","hash":"x","results":[{"key":"k","data":"d","hash":"h"},["hash"]]}""", "dkhash")]
    [InlineData("""{"time":-17,"flag":true,"exception":null}""", "True-17")]
    public void HashesValuesInTheOrderOfTheirKeys(string json, string values) =>
        Assert.Equal(HashHelper.ComputeMd5Sum(values + "secret"), HashHelper.GetHashValue(json, "secret"));

    [Theory]
    [InlineData(200, """{"result":"1","time":1700000001,"hash":"HASH"}""", -1, "Wrong hash")]
    [InlineData(200, """{"result":"1","time":1700000000,"hash":7}""", -1, "Wrong hash")]
    [InlineData(200, """{"result":"1","time":"1700000000","hash":"HASH"}""", -1, "")]
    [InlineData(200, """{"result":"1","time":1700000000,"ip":null,"hash":"HASH"}""", -1, "null")]
    [InlineData(200, """{"result":"1","time":1700000000}""", -1, "hash")]
    [InlineData(200, """{"result":1,"time":1700000000,"hash":"HASH"}""", -1, "")]
    [InlineData(200, """{"result":"42","exception":"Closed"}""", 42, "Closed")]
    [InlineData(200, """{"result":"42"}""", -1, "exception")]
    [InlineData(200, "<html>", -1, "")]
    [InlineData(200, "[]", -1, "")]
    [InlineData(200, "", -1, "Empty result from server")]
    [InlineData(500, """{"result":"1","time":1700000000,"hash":"HASH"}""", -1, "500")]
    public void ABadAnswerIsOneErrorAndNoValue(int status, string body, int code, string message)
    {
        // HASH becomes the correct hash for time 1700000000. The first row therefore fails only
        // because its time is one second off, and the last only because of its status. An empty
        // expected message leaves the wording open.
        using var server = Answering(body.Replace("HASH", HashHelper.ComputeMd5Sum("1700000000" + GlobalSecret)), status);

        var response = Ask(new TimeRequest(Connect(server.Address)));

        Assert.Equal(code, response.Error?.Code);
        Assert.Contains(message, response.Error?.Message);
        // A failed response keeps the unknown time even when the body held a readable one.
        Assert.Equal(TimeRequest.UnknownTime, response.ServerTime);
    }

    [Fact]
    public void ReadsTheRefusalsOfSingleRequests()
    {
        using var refusing =
            Answering($$"""{"result":"1","operation_result":"7","hash":"{{HashHelper.ComputeMd5Sum("7" + AppSecret)}}"}""");
        // Two empty objects add no values, so the hash covers the secret alone.
        using var several = Answering($$"""{"result":"1","results":[{},{}],"hash":"{{HashHelper.ComputeMd5Sum(AppSecret)}}"}""");

        // A refusal of the operation is reported as 100 plus its number, here 107, which keeps it
        // apart from the codes in result.
        Assert.True(
            Ask(new ConfirmReceivedGiftsRequest(Connect(refusing.Address), ["k"])) is { Error.Code: 107, Keys: [], Success: false });
        // The answer is validly signed, but a restore expects one result and gets two.
        Assert.Equal(new ErrorResponse(-99, "Found 2 results."), Ask(new RestoreRequest(Connect(several.Address), "u", null)).Error);
    }

    [Fact]
    public void ASilentSlowOrDeadServerGivesOneError()
    {
        using var silent = new LoopbackServer((_, _, token) => Task.Delay(Timeout.Infinite, token));
        using var slow = new LoopbackServer(async (_, stream, token) =>
        {
            // Announces 99 bytes and sends one, so the time limit has to cover reading the body
            // and not just the headers.
            await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n{"u8.ToArray(), token);
            await Task.Delay(Timeout.Infinite, token);
        });
        var dead = Answering("");
        // Once disposed, the server still supplies an address, but nothing answers there.
        dead.Dispose();

        foreach (var server in new[] { silent, slow, dead })
            Assert.Equal(-1, Ask(new TimeRequest(Connect(server.Address, timeLimit: 0.2f))).Error?.Code);
    }

    [Fact]
    public void ACancelledRequestIsNotAnswered()
    {
        new TimeRequest(Settings).Send(_ => Assert.Fail("The answer was delivered.")).Cancel();
        // A complete second request gives the cancelled one time to deliver an answer by mistake.
        Succeed(new TimeRequest(Settings));
    }

    /// <summary>
    /// An empty list still makes one batch, so a request is sent for it; 61 keys make two full
    /// batches of 30 and one of 1.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(30, new[] { 30 })]
    [InlineData(61, new[] { 30, 30, 1 })]
    public void SplitsLongLists(int count, int[] sizes) =>
        Assert.Equal(sizes, RequestBatches.Split(Enumerable.Repeat("key", count), batch => batch.Length));

    private static LoopbackServer Answering(string body, int status = 200) =>
        new((_, stream, _) => LoopbackServer.Write(stream, status, Encoding.UTF8.GetBytes(body)));
}
