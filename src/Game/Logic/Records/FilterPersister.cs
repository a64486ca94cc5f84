namespace Marindel3.Logic;

/// <summary>A saved filter.</summary>
public sealed partial class FilterPersister : ItemPersister
{
    public FilterPersister()
    {
    }

    public FilterPersister(Filter item) : base(item)
    {
    }
}
