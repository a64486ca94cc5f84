/*
 * Implements this network's saved-game operations on a store with several slots. Saving, restoring
 * and enabling automatic backups list the games, let Select choose one, and then commit, open or
 * bind it. Step runs the store's work, sends failures to operation.Fail and does not go on once
 * the operation has ended. Automatic backups skip the selection and write to FileNameAutoSave,
 * which EnableAutoSaveToCloud sets and DisableAutoSaveToCloud empties. A restore may also ask the
 * game to choose between two copies.
 */
using TessmarV2.Social.CloudSave;

namespace TessmarV2.Social.Networks;

internal sealed partial class GooglePlayGames
{
    private const CloudMetadataFeatures MetadataFeatures = CloudMetadataFeatures.Description | CloudMetadataFeatures.Timestamp;

    private ISavedGameStore Store => own.Client.SavedGames;

    /// <summary>
    /// Says whether a slot is bound, not whether anybody is signed in, so AutoSaveToCloud checks
    /// both.
    /// </summary>
    public override bool IsAutoSaveToCloudEnabled() => FileNameAutoSave != "";

    public override ISaveToCloud SaveToCloud(IDataToCloud gameData, Action<ICloudConflict>? onConflict, Action<ISaveToCloud>? onResult)
    {
        var operation = new SaveToCloudOperation(onResult, gameData);
        if (!IsLoggedIn)
            operation.Finish(SaveToCloudResults.NotLoggedIn);
        else
            SelectSlotToWrite(operation, SaveToCloudResults.CancelledByUser, fileName => Commit(operation, fileName));
        return operation;
    }

    public override ISaveToCloud AutoSaveToCloud(IDataToCloud gameData, Action<ICloudConflict>? onConflict, Action<ISaveToCloud>? onResult)
    {
        var operation = new SaveToCloudOperation(onResult, gameData);
        string description = gameData.Metadata.Description ?? "";
        // Marks automatic backups without doubling the mark: with a prefix of "Auto ", "Level 3"
        // becomes "Auto Level 3", while "Auto Level 3" stays as it is. The result goes into
        // operation.Data, which is what Commit reads.
        if (!description.StartsWith(own.AutoSaveDescriptionPrefix, StringComparison.Ordinal))
            operation.Data.Metadata.Description = own.AutoSaveDescriptionPrefix + description;

        if (!IsLoggedIn)
            operation.Finish(SaveToCloudResults.NotLoggedIn);
        else if (!IsAutoSaveToCloudEnabled())
            operation.Finish(SaveToCloudResults.NotEnabled);
        else
            Commit(operation, FileNameAutoSave);
        return operation;
    }

    public override ILoadFromCloud LoadFromCloud(Action<ICloudConflict>? onConflict, Action<ILoadFromCloud>? onResult)
    {
        // The list comes from ListForRestore and not straight from the store, so that damaged
        // backups end in a failure instead of NoDataFound.
        var operation = new LoadFromCloudOperation(onResult);
        if (!IsLoggedIn)
            operation.Finish(LoadFromCloudResults.NotLoggedIn);
        else
            Step(operation, ListForRestore, games => SelectGameToLoad(operation, games, onConflict));
        return operation;
    }

    public override ILookupCloudSaves LookupCloudSaves(Action<ILookupCloudSaves>? onResult)
    {
        var operation = new LookupCloudSavesOperation(onResult);
        if (!IsLoggedIn)
            operation.Finish(LookupCloudSavesResults.NotLoggedIn);
        else
            Step(operation, Store.List, games => operation.Finish(found: games.Count > 0));
        return operation;
    }

    public override IEnableAutoSaveToCloud EnableAutoSaveToCloud(Action<IEnableAutoSaveToCloud>? onResult)
    {
        var operation = new EnableAutoSaveOperation(onResult);
        if (!IsLoggedIn)
            operation.Finish(EnableAutoSaveResults.NotLoggedIn);
        else
            SelectSlotToWrite(operation, EnableAutoSaveResults.CancelledByUser, Bind);
        return operation;

        void Bind(string fileName)
        {
            // Bound before finishing, so IsAutoSaveToCloudEnabled already answers true inside
            // onResult.
            FileNameAutoSave = fileName;
            operation.Finish(EnableAutoSaveResults.Success);
        }
    }

    public override IDisableAutoSaveToCloud DisableAutoSaveToCloud(Action<IDisableAutoSaveToCloud>? onResult)
    {
        var operation = new DisableAutoSaveOperation(onResult);
        // When nobody is signed in, the bound slot is kept and the operation reports NotLoggedIn.
        if (IsLoggedIn)
            FileNameAutoSave = "";
        operation.Finish(IsLoggedIn ? DisableAutoSaveResults.Success : DisableAutoSaveResults.NotLoggedIn);
        return operation;
    }

    /// <summary>Does slow work for an operation, and goes on unless the operation was cancelled meanwhile.</summary>
    private static void Step<TResult, T>(CloudOperation<TResult> operation, Func<T> work, Action<T> next)
        where TResult : struct, Enum => Call(work, operation.UnlessFinished(next), operation.Fail);

    private static DataFromCloud AsCloudData(SavedGame game, FromCloudDataSources source) => new(MetadataFeatures, source)
    {
        GameData = game.Data,
        Metadata = { Description = game.Description, TimeStamp = game.LastModifiedUtc.ToLocalTime() },
    };

    /// <summary>
    /// Saving and enabling share this path; whenClosed lets each report its own CancelledByUser
    /// value if the player picks nothing.
    /// </summary>
    private void SelectSlotToWrite<TResult>(CloudOperation<TResult> operation, TResult whenClosed, Action<string> next)
        where TResult : struct, Enum => Step(operation, Store.List, games => Select(operation, games, allowsNew: true, whenClosed, next));

    /// <summary>
    /// With Screens the player chooses. Without them a restore takes the first game, and a write
    /// takes a new slot while there is room. When full, it overwrites the last game outside the
    /// automatic slot: with a maximum of 3 and games A, B and C, where C is the automatic slot, B
    /// is replaced. If the automatic slot is the one game there, that one is taken.
    /// </summary>
    private void Select<TResult>(
        CloudOperation<TResult> operation, IReadOnlyList<SavedGame> games, bool allowsNew, TResult whenClosed, Action<string> next)
        where TResult : struct, Enum
    {
        SavedGame[] shown = [.. games.Take(own.MaxSavedGamesInSelectionIn)];
        // A choice that arrives after the operation was cancelled is dropped here, so nothing is
        // written or loaded for it.
        var onPicked = operation.UnlessFinished<string?>(OnPicked);
        var selection = new SavedGameSelection(own.NameSavedGameInSelectionUI, shown, allowsNew, onPicked, Delete);
        if (own.Screens is { } screens)
            screens.SelectSavedGame(selection);
        else if (!allowsNew)
            selection.Pick(games[0]);
        else if (games.Count < own.MaxSavedGamesInSelectionIn)
            selection.PickNew();
        else
            selection.Pick(games.LastOrDefault(game => game.FileName != FileNameAutoSave) ?? games[^1]);

        void OnPicked(string? fileName)
        {
            // A null name means that the selection was closed without a choice.
            if (fileName is null)
                operation.Finish(whenClosed);
            else
                next(fileName);
        }
    }

    /// <summary>
    /// Deleting is a side task of the selection: a failure answers false and does not end the
    /// operation that opened it.
    /// </summary>
    private void Delete(SavedGame game, Action<bool> onDone) =>
        Call(() => Store.Delete(game.FileName), () => onDone(true), _ => onDone(false));

    private void Commit(SaveToCloudOperation operation, string fileName)
    {
        // Null and empty game data are both refused before the store is touched, so the slot keeps
        // its old content.
        if (operation.Data is not { GameData: { Length: > 0 } bytes, Metadata.Description: var description })
            operation.Fail(SaveToCloudOperation.NothingToSave);
        else
            Call(() => Store.Commit(fileName, description ?? "", bytes), OnCommitted, operation.Fail);

        void OnCommitted() => operation.Finish(SaveToCloudResults.Success);
    }

    private IReadOnlyList<SavedGame> ListForRestore()
    {
        var games = Store.List();
        // Slots that exist while no game can be listed mean unreadable backups. The exception
        // makes the restore fail, where an empty list would tell the game that there was never a
        // backup.
        return games.Count > 0 || !Store.HasSlots() ? games : throw new InvalidDataException("The backup is damaged");
    }

    private void SelectGameToLoad(LoadFromCloudOperation operation, IReadOnlyList<SavedGame> games, Action<ICloudConflict>? onConflict)
    {
        // Must come before Select, which reads games[0] when there are no screens and a new slot
        // is not allowed.
        if (games.Count == 0)
            operation.Finish(LoadFromCloudResults.NoDataFound);
        else
            Select(operation, games, allowsNew: false, LoadFromCloudResults.CancelledByUser, Open);

        void Open(string fileName) => Step(operation, () => Store.Open(fileName), copies => Load(operation, copies, onConflict));
    }

    /// <summary>
    /// No copy means no data and a single copy is taken as it is. Exactly two copies are a conflict
    /// for the game to settle, if it passed a handler; without one the first copy is taken.
    /// </summary>
    private void Load(LoadFromCloudOperation operation, IReadOnlyList<SavedGame> copies, Action<ICloudConflict>? onConflict)
    {
        if (copies.Count == 0)
        {
            operation.Finish(LoadFromCloudResults.NoDataFound);
        }
        else if (copies is [var ours, var theirs] && onConflict is not null)
        {
            // The operation stays open until the handler chooses. A choice marked Other takes
            // theirs and any other source takes ours; a choice made after cancelling is ignored.
            onConflict(new CloudConflict(
                AsCloudData(ours, FromCloudDataSources.Own),
                AsCloudData(theirs, FromCloudDataSources.Other),
                operation.UnlessFinished<IDataFromCloud>(chosen => Take(chosen.DataSource == FromCloudDataSources.Other ? theirs : ours))));
        }
        else
        {
            Take(copies[0]);
        }

        // The store is told of the choice first, and the restore succeeds after that. The data is
        // then marked Own, even if it came from the other copy.
        void Take(SavedGame game) =>
            Call(() => Store.Choose(game), () => operation.Succeed(AsCloudData(game, FromCloudDataSources.Own)), operation.Fail);
    }
}
