namespace TessmarV2.Network.Requests;

/// <summary>Stores a user's blob under a file name, in place of the one before.</summary>
public sealed class BackupRequest(NetworkSettings networkSettings, string userId, byte[] data, string? fileName)
    : Request<SuccessResponse>(networkSettings)
{
    protected override string Function => Fill(RestPaths.Backup, AppName, FileNameOrDefault(fileName), Encode(userId));

    protected override byte[] Body => data;

    internal static string FileNameOrDefault(string? fileName) => string.IsNullOrEmpty(fileName) ? "backup" : fileName;
}
