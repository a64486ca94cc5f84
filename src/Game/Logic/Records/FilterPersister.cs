/*
 * Stores a filter as just the id and gift flag of ItemPersister.
 */
namespace Marindel3.Logic;

/// <summary>A saved filter.</summary>
public sealed class FilterPersister : ItemPersister
{
    public FilterPersister()
    {
    }

    public FilterPersister(Filter item) : base(item)
    {
    }
}
