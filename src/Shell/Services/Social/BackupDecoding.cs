using TessmarV2.MR3.DataExchange;
using TessmarV2.Social.CloudSave;

namespace TessmarV2.MR3.Services;

/// <summary>Turns a fetched backup into a game that can be described and loaded.</summary>
public static class BackupDecoding
{
    /// <summary>The logic dates a game when it reads it; here it gets the time at which it was backed up.</summary>
    public static void Decode(this IDataFromCloud backup, Action<CloudDataBase> onGame, Action<string, ResultErrorTypes> onError)
    {
        GameExchange.ToLogic.RequestDataFromCloudSave(backup.GameData, new ResultCallback<CloudDataBase>(OnRead, onError));

        void OnRead(CloudDataBase game)
        {
            if (backup.Metadata.Features.HasFlag(CloudMetadataFeatures.Timestamp))
                game.Metadata?.TimeInUtcTicks = backup.Metadata.TimeStamp.ToUniversalTime().Ticks;
            onGame(game);
        }
    }
}
