namespace TessmarV2.Persistence;

/// <summary>What is stored cannot be read as the record that was asked for.</summary>
public sealed class InvalidDataException(Exception? cause = null) : Exception("Invalid data", cause);
