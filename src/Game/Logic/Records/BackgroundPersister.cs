/*
 * Stores a backdrop as nothing more than the id and gift flag of ItemPersister.
 */
namespace Marindel3.Logic;

/// <summary>A saved backdrop.</summary>
public sealed class BackgroundPersister : ItemPersister
{
    public BackgroundPersister()
    {
    }

    public BackgroundPersister(Background item) : base(item)
    {
    }
}
