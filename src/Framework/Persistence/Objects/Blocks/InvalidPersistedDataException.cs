namespace Tessmar.MRE.Persistence;

/// <summary>A block does not hold what its reader expects.</summary>
public sealed class InvalidPersistedDataException(string message) : Exception(message)
{
    public static InvalidPersistedDataException Invalid => new("Invalid data");

    public static InvalidPersistedDataException WrongChecksum => new("Wrong checksum");
}
