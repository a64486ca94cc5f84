/*
 * Saves, restores and looks up one backup per user through the game server's backup and restore
 * requests. Each method creates an operation and returns it; checks that fail finish it at once,
 * otherwise the local OnAnswer finishes it when the server replies. UserId guards the requests, so
 * nothing is sent without a known id. Switching automatic backups on or off sends no request: it
 * passes a slot name to onAutoSaveFileNameChanged, and AutoSave later asks the network whether
 * they are enabled.
 */
using TessmarV2.Analytics;
using TessmarV2.Network;
using TessmarV2.Network.Requests;
using TessmarV2.Settings;
using TessmarV2.Social.User;

namespace TessmarV2.Social.CloudSave;

/// <summary>Backups on the game's server, one per user, for a network that has no saved games of its own. They never conflict.</summary>
/// <param name="onAutoSaveFileNameChanged">Gets the slot for the network to remember, or an empty text.</param>
public sealed class OwnServerCloudSave(ISocial social, Action<string> onAutoSaveFileNameChanged)
{
    /// <summary>
    /// Backup and restore requests both send this name, so they must keep using the same one to
    /// find each other's data.
    /// </summary>
    public const string FileName = "cloudSave";

    /// <summary>Absent until somebody is signed in and their id is known.</summary>
    private string? UserId =>
        social is { IsLoggedIn: true, User: { PlatformIdValidity: PlatformIdValidity.Valid } user }
            ? user.TessmarNetworkIdBackupOwnCloud
            : null;

    public ISaveToCloud Save(IDataToCloud gameData, Action<ISaveToCloud>? onResult)
    {
        var operation = new SaveToCloudOperation(onResult, gameData);
        // A missing id has two causes: signed in but without a valid id gives NotReady, signed out
        // gives NotLoggedIn. This is checked before the data, so an empty game of a signed-out
        // player reports NotLoggedIn.
        if (UserId is not { } userId)
            operation.Finish(social.IsLoggedIn ? SaveToCloudResults.NotReady : SaveToCloudResults.NotLoggedIn);
        else if (gameData.GameData is not { Length: > 0 } bytes)
            operation.Fail(SaveToCloudOperation.NothingToSave);
        else
            NetworkHandler.Instance.ExecuteBackupRequest(OnAnswer, userId, bytes, FileName);
        return operation;

        void OnAnswer(SuccessResponse response)
        {
            if (response.HasError())
                operation.Fail(response.Error.Message);
            else
                operation.Finish(SaveToCloudResults.Success);
        }
    }

    public ISaveToCloud AutoSave(IDataToCloud gameData, Action<ISaveToCloud>? onResult)
    {
        // The setting is checked before the user, so with automatic backups off a signed-out
        // player gets NotEnabled, not NotLoggedIn.
        if (social.IsAutoSaveToCloudEnabled())
            return Save(gameData, onResult);

        var operation = new SaveToCloudOperation(onResult, gameData);
        operation.Finish(SaveToCloudResults.NotEnabled);
        return operation;
    }

    public ILoadFromCloud Load(Action<ILoadFromCloud>? onResult)
    {
        var operation = new LoadFromCloudOperation(onResult);
        if (UserId is not { } userId)
            operation.Finish(social.IsLoggedIn ? LoadFromCloudResults.NotReady : LoadFromCloudResults.NotLoggedIn);
        else
            NetworkHandler.Instance.ExecuteRestoreRequest(OnAnswer, userId, FileName);
        return operation;

        void OnAnswer(RestoreRequest.Response response)
        {
            // The error is checked first, so a failed request is not taken for a missing backup.
            // An answer without error and of length 0 means that there is none.
            if (response.HasError())
                operation.Fail(response.Error.Message);
            else if (response.Result.Length == 0)
                operation.Finish(LoadFromCloudResults.NoDataFound);
            else
                operation.Succeed(AsCloudData(response));
        }
    }

    /// <summary>
    /// Sends the same restore request as Load, but looks at no more than the length of the result.
    /// </summary>
    public ILookupCloudSaves Lookup(Action<ILookupCloudSaves>? onResult)
    {
        var operation = new LookupCloudSavesOperation(onResult);
        if (UserId is not { } userId)
            operation.Finish(social.IsLoggedIn ? LookupCloudSavesResults.NotReady : LookupCloudSavesResults.NotLoggedIn);
        else
            NetworkHandler.Instance.ExecuteRestoreRequest(OnAnswer, userId, FileName);
        return operation;

        void OnAnswer(RestoreRequest.Response response)
        {
            if (!response.HasError())
            {
                operation.Finish(found: response.Result.Length > 0);
                return;
            }

            // The event is skipped when there are no analytics settings; the operation fails with
            // the message either way.
            SettingsHandler.Instance.AnalyticsSettings?.Get()
                .LogEvent("error_core_lookupCloudSaveOwnServer", new AnalyticsEventData<string>("error", response.Error.ToString()));
            operation.Fail(response.Error.Message);
        }
    }

    /// <summary>
    /// The slot name is passed on before the operation finishes, so onResult runs after the network
    /// has been told.
    /// </summary>
    public IEnableAutoSaveToCloud EnableAutoSave(Action<IEnableAutoSaveToCloud>? onResult)
    {
        var operation = new EnableAutoSaveOperation(onResult);
        if (social.IsLoggedIn)
            onAutoSaveFileNameChanged(FileName);
        operation.Finish(social.IsLoggedIn ? EnableAutoSaveResults.Success : EnableAutoSaveResults.NotLoggedIn);
        return operation;
    }

    /// <summary>
    /// An empty name stands for no slot. When nobody is signed in, the remembered slot is left as
    /// it is.
    /// </summary>
    public IDisableAutoSaveToCloud DisableAutoSave(Action<IDisableAutoSaveToCloud>? onResult)
    {
        var operation = new DisableAutoSaveOperation(onResult);
        if (social.IsLoggedIn)
            onAutoSaveFileNameChanged("");
        operation.Finish(social.IsLoggedIn ? DisableAutoSaveResults.Success : DisableAutoSaveResults.NotLoggedIn);
        return operation;
    }

    /// <summary>
    /// Announces the timestamp as its one metadata feature; a backup without a date gets the
    /// default value.
    /// </summary>
    private static DataFromCloud AsCloudData(RestoreRequest.Response response) => new(CloudMetadataFeatures.Timestamp)
    {
        GameData = response.Result,
        Metadata = { TimeStamp = response.DateTimeWhenBackedUp ?? default },
    };
}
