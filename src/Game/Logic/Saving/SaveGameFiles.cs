using System.Security.Cryptography;
using Tessmar.Host.Storage;
using TessmarV2.Persistence;
using static Marindel3.Logic.GamePersistence;

namespace Marindel3.Logic;

/// <summary>
/// The saved game on disk. A save is written under a second name and then takes the first, so a whole game is there at every moment.
/// A file that could not be loaded in full is never replaced before a copy of it is safe.
/// </summary>
internal sealed class SaveGameFiles
{
    private static readonly string[] NewestFirst = [FileNameNew, FileName];

    private bool isSecondFileUnreadable;
    private readonly HashSet<string> toKeep = [];
    private string? loadedFile;

    public static bool Exist => NewestFirst.Any(file => Files.Exists(file));

    private static PersistenceHandlerFileSystem Files => Settings.GetFileSystem();

    /// <summary>The newest game that can be read, or none and the reason.</summary>
    public PlayerPersister? Load(out LogicErrorType failure)
    {
        failure = LogicErrorType.LoadErrorUnknown;
        foreach (string file in NewestFirst.Where(file => Files.Exists(file)))
        {
            var result = Files.LoadOwnType(file, FileTag, out PlayerPersister? record);
            if (result.IsSuccess)
            {
                loadedFile = file;
                return record;
            }

            result.LogError();
            failure = ToErrorType(result.Error);
            isSecondFileUnreadable |= file == FileNameNew;
            toKeep.Add(file);
        }

        return null;
    }

    /// <summary>For a game that loaded, but not with everything in it.</summary>
    public void KeepLoadedFile()
    {
        if (loadedFile is not null)
            toKeep.Add(loadedFile);
    }

    public bool Save(PlayerPersister record)
    {
        toKeep.RemoveWhere(TryCopyAside);
        if (toKeep.Count > 0 || !ClearSecondName())
            return false;

        var result = Files.SaveOwnType(FileNameNew, FileTag, record, PersistencePurpose.LocalDisk);
        result.LogError();
        return result.IsSuccess && Files.Rename(FileNameNew, FileName);
    }

    private static LogicErrorType ToErrorType(Exception error) => error switch
    {
        UnknownVersionException => LogicErrorType.LoadErrorUnknownPersistVersion,
        NoDataFoundException => LogicErrorType.LoadErrorNoData,
        TessmarV2.Persistence.InvalidDataException => LogicErrorType.LoadErrorInvalidData,
        InvalidChecksumException => LogicErrorType.LoadErrorInvalidChecksum,
        _ => LogicErrorType.LoadErrorUnknown,
    };

    /// <summary>The copy is named by its content, so one file is kept once however often it fails.</summary>
    private static bool TryCopyAside(string file)
    {
        const int NameDigits = 8;
        string path = Path.Combine(UserFolders.Current.Data, file);
        try
        {
            if (File.Exists(path) && File.ReadAllBytes(path) is var content)
                AtomicFile.Write($"{path}.kept-{Convert.ToHexStringLower(SHA256.HashData(content))[..NameDigits]}", content);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"No copy of {file} could be made, so nothing is saved over it.", error);
            return false;
        }
    }

    /// <summary>What an interrupted save has left there is the newest game, and may be the only one.</summary>
    private bool ClearSecondName()
    {
        if (isSecondFileUnreadable)
            Files.Delete(FileNameNew);
        else
            Files.Rename(FileNameNew, FileName);

        bool isClear = !Files.Exists(FileNameNew);
        isSecondFileUnreadable &= !isClear;
        return isClear;
    }
}
