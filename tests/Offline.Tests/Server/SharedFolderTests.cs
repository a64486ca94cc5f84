/*
 * Checks how the embedded server treats its stored files when two servers write to one folder and
 * when files are damaged. The requests go through the real client, and the helpers of the base
 * class wait for their answers.
 */
using TessmarV2.Network;
using TessmarV2.Network.Requests;

namespace Marindel.Tests.Offline.Server;

public sealed class SharedFolderTests : ServerTest
{
    [Fact]
    public void TwoServersOnOneFolderLoseNoGiftAndAcceptNoneTwice()
    {
        const int Senders = 12;
        NetworkSettings[] servers = [Settings, Connect(NewServer())];
        SuccessResponse[]? answers = null;

        // Each sender's gift goes to both servers in a row, which makes 24 requests. The answers
        // are expected in the same order, so Chunk(2) pairs the two for one gift: one must succeed
        // and the other be turned down, leaving 12 gifts.
        RequestBatches.SendAll(
            [.. Enumerable.Range(0, Senders)
                .SelectMany(sender => servers.Select(server => new SendGiftRequest(server, $"{sender}", "me", "1", [1])))],
            (SuccessResponse[] all) => answers = all);
        Until(() => answers is not null, maxFrames: 30_000);

        Assert.All(answers!.Chunk(2), pair => Assert.Single(pair, answer => answer.Success));
        Assert.Equal(Senders, Succeed(new GetReceivedGiftsRequest(Settings, ["me"])).ReceivedGifts.Count);
    }

    [Fact]
    public void ADamagedFileFailsARestoreButNotAList()
    {
        Succeed(new BackupRequest(Settings, "me", [1], null));
        Succeed(new PublishTankRequest(Settings, "me", "broken", [1]));
        // This empties the backup and the first tank but leaves them valid JSON. The second tank
        // is published afterwards and so stays whole: the list must skip the broken one, while the
        // restore must report its error.
        foreach (string file in Directory.GetFiles(Folder["shared"], "*.json", SearchOption.AllDirectories))
            File.WriteAllText(file, "{}");
        Succeed(new PublishTankRequest(Settings, "me", "whole", [2]));

        Assert.Contains("damaged", Ask(new RestoreRequest(Settings, "me", null)).Error?.Message);
        Assert.Equal([2], Assert.Single(Succeed(new GetPublishedTanksRequest(Settings, "me")).Aquariums).Data);
    }
}
