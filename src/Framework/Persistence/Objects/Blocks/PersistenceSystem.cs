namespace Tessmar.MRE.Persistence;

/// <summary>Where a block goes to or comes from.</summary>
public enum PersistenceSystem
{
    LocalDisk,
    Network,
}
