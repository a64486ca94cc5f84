using TessmarV2.MR3.DataExchange;
using TessmarV2.Social.CloudSave;

namespace TessmarV2.MR3.Services;

/// <summary>
/// Reads the two games of a conflict and has one chosen. If either is unreadable, the operation is cancelled with a message.
/// </summary>
/// <param name="decide">Without one, the own game is kept.</param>
internal sealed class ConflictResolver(CloudConflictDelegate? decide, ResultErrorTypes errorType)
{
    /// <summary>Cancels the operation. Set once that has started, which is before any game has been read.</summary>
    public Action Cancel { get; set; } = null!;

    public void Handle(ICloudConflict conflict)
    {
        if (decide is null)
        {
            conflict.ResolveTo(conflict.OwnData);
            return;
        }

        Read(conflict.OwnData, "Error extracting own data.", own => Read(conflict.OtherData, "Error extracting server data.", other =>
            decide(own, other, () => conflict.ResolveTo(conflict.OwnData), () => conflict.ResolveTo(conflict.OtherData), Cancel)));
    }

    private void Read(IDataFromCloud copy, string reasonIfEmpty, Action<CloudDataBase> next)
    {
        GameExchange.ToLogic.RequestDataFromCloudSave(copy.GameData, new ResultCallback<CloudDataBase>(OnRead, GiveUp));

        void OnRead(CloudDataBase game)
        {
            if (game.Metadata is null)
            {
                GiveUp(errorType.GetMessage(reasonIfEmpty), errorType);
                return;
            }

            // The game is dated when it is read, which would not tell the two apart.
            if (copy.Metadata.Features.HasFlag(CloudMetadataFeatures.Timestamp))
                game.Metadata.TimeInUtcTicks = copy.Metadata.TimeStamp.ToUniversalTime().Ticks;
            next(game);
        }
    }

    private void GiveUp(string message, ResultErrorTypes kind)
    {
        Cancel();
        GameExchange.ToUI.RequestShowErrorMessage(kind, message);
    }
}
