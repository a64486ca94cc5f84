/*
 * Saves the current game to the device and builds the player that LoadGame installs, from a given
 * record, the saved file or the bundled new game. Load picks the source, and BuildFromDevice,
 * Build and BuildNewGame each return the player with the index of the tank to show. A failure
 * travels beside that result instead of stopping the load, because a new game takes the place of
 * one that can't be read or rebuilt. Saving is held back until GameLoadFinished is set.
 */
using TessmarV2.MR3.DataExchange;

namespace Marindel3.Logic;

public sealed partial class Manager
{
    private const int MaxFreshSkillPoints = 1;
    private const int MaxFreshXp = 1;

    private readonly SaveGameFiles files = new();
    /// <summary>
    /// Kept after the first read, so that Build can recognise this record when it is handed in as
    /// the game to start.
    /// </summary>
    private PlayerPersister? defaultPlayerPersister;
    private bool saveInProgress;

    /// <summary>The new game, read once; none when the program brings none.</summary>
    public PlayerPersister? DefaultPlayerPersister => defaultPlayerPersister ??= Blobs.Read<PlayerPersister>(DefaultGame?.Bytes);

    public static bool ExistsSavegame() => SaveGameFiles.Exist;

    /// <summary>The blob that shows a tank to others; none on failure.</summary>
    public byte[]? GetPublishingDataForAquarium(Aquarium tank) => Blobs.GetPublishingData(tank.GetPersisterForPublish());

    /// <summary>Tells the interface of a failure, unless there was no reason to try.</summary>
    public bool SaveLocal()
    {
        // Set before any check, so a refused or failed attempt also puts off the next timed save
        // by a full interval.
        LastSaveTime = GetCurrentTimeInTicks();
        if (IsWallpaper || saveInProgress)
            return false;
        if (!GameLoadFinished)
            return ReportFailedSave(LogicErrorType.GameCannotBeSavedAsLoadNotFinishedYet);

        bool saved = false;
        saveInProgress = true;
        Log.Guard(() => saved = files.Save(Player.GetPersister()));
        saveInProgress = false;
        return saved || ReportFailedSave(LogicErrorType.GameCannotBeSavedLocally);
    }

    /// <summary>Starts the given game, or the one on the device. When that fails a new game runs, so one always does.</summary>
    public bool Load(out LogicError? error, PlayerPersister? playerPersister = null, bool isCloud = false)
    {
        // A lambda can't capture an out parameter, so the reason is collected here; LoadGame has
        // run the lambda by the time it is read.
        LogicErrorType? failure = null;
        LoadGame(() => playerPersister is null ? BuildFromDevice(out failure) : Build(playerPersister, out failure), isCloud);
        error = failure is { } type ? new LogicError(type) : null;
        return error is null;
    }

    /// <summary>
    /// Returns false in every case, so that SaveLocal can report and return in one expression.
    /// </summary>
    private static bool ReportFailedSave(LogicErrorType error)
    {
        if (ExchangeRecords is { } records)
            DataExchangeToUI.SaveToDeviceFailed(records.ToResultError(error), details: null);
        return false;
    }

    private static bool LooksFresh(PlayerPersister game) =>
        game.Coins <= NewGame.Balance.Coins && game.Cowries <= NewGame.Balance.Cowries
        && game.SkillPoints <= MaxFreshSkillPoints && game.Xp <= MaxFreshXp;

    private (Player, int) BuildFromDevice(out LogicErrorType? failure)
    {
        if (!ExistsSavegame())
            return BuildNewGame(out failure);

        if (files.Load(out var reason) is { } record)
        {
            try
            {
                var game = Build(record, out failure);
                if (Player.SkippedAquariumCount > 0)
                    files.KeepLoadedFile();
                return game;
            }
            catch (Exception error)
            {
                // The record was read but couldn't be turned into a game, so its file is kept
                // before a new game takes over.
                Log.Error("The saved game could not be rebuilt.", error);
                files.KeepLoadedFile();
                reason = LogicErrorType.LoadErrorUnknown;
            }
        }

        // The reason the saved game was lost is what gets reported; the outcome of building the
        // replacement is dropped.
        failure = reason;
        return BuildNewGame(out _);
    }

    private (Player, int) Build(PlayerPersister record, out LogicErrorType? failure)
    {
        // The bundled game needs the extra set-up of BuildNewGame, even when it is passed in like
        // any other record.
        if (record == defaultPlayerPersister)
            return BuildNewGame(out failure);

        failure = null;
        // Done while building, because LoadGame starts the intro afterwards and that renders the
        // missing thumbnails.
        if (record.HasOutdatedPictures)
            EraseThumbAndTextureFolders();
        return (new Player(record, setCurrentAquarim: false), record.CurrentAquariumIndex);
    }

    private (Player, int) BuildNewGame(out LogicErrorType? failure)
    {
        // A bundled record richer than a new game may be is turned down like a missing one, and an
        // empty player starts instead.
        if (DefaultPlayerPersister is not { } record || !LooksFresh(record))
        {
            failure = LogicErrorType.LoadErrorUnknown;
            SetPlayer(new Player(isDummy: false));
            return (Player, 0);
        }

        failure = null;
        var player = new Player(record, setCurrentAquarim: false);
        // Relies on the bundled game having at least one tank.
        var tank = player.Aquariums[0];
        tank.TryToAddItemPt(tank.Prototype.DefaultWaterPt);
        tank.ResetThumbId();
        tank.GivenName = Texts.Get(NewGame.FirstTankNameKey);
        return (player, record.CurrentAquariumIndex);
    }
}
