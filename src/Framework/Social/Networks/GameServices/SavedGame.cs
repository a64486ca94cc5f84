namespace TessmarV2.Social.Networks;

/// <summary>A game in a slot.</summary>
/// <param name="Revision">Differs with every write.</param>
public sealed record SavedGame(string FileName, string Revision, string Description, DateTime LastModifiedUtc, byte[] Data);
