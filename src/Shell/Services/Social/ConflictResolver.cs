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

        conflict.OwnData.Decode(own => conflict.OtherData.Decode(other => Ask(own, other), GiveUp), GiveUp);

        void Ask(CloudDataBase own, CloudDataBase other) =>
            decide(own, other, () => conflict.ResolveTo(conflict.OwnData), () => conflict.ResolveTo(conflict.OtherData), Cancel);
    }

    private void GiveUp(string message, ResultErrorTypes kind)
    {
        Cancel();
        GameExchange.ToUI.RequestShowErrorMessage(errorType, errorType.GetMessage(message));
    }
}
