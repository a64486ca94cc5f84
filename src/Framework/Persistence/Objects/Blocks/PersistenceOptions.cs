namespace Tessmar.MRE.Persistence;

/// <summary>The layers over a stored block. The block does not name them, so reader and writer must agree.</summary>
public enum PersistenceOptions
{
    Plain,
    Zipped,
    Encrypted,
    ZipThenEncrypt,
    EncryptThenZip,
}
