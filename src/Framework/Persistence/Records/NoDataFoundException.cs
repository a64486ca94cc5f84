namespace TessmarV2.Persistence;

/// <summary>Nothing is stored under a file id and tag id.</summary>
public sealed class NoDataFoundException() : Exception("No data found");
