namespace TessmarV2.Persistence;

/// <summary>A record's values do not give the checksum stored with them.</summary>
public sealed class InvalidChecksumException() : Exception("Invalid checksum");
