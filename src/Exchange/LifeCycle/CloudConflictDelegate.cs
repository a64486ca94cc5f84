namespace TessmarV2.MR3.DataExchange;

/// <summary>Shows two competing backups to the player and then calls exactly one of the three actions.</summary>
public delegate void CloudConflictDelegate(
    CloudDataBase ownData, CloudDataBase serverData, Action onResolveToOwn, Action onResolveToServer, Action onCancel);
