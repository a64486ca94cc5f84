namespace Marindel3.Logic;

/// <summary>The saved storage.</summary>
public sealed partial class StoragePersister
{
    public StoragePersister()
    {
    }

    public StoragePersister(Storage storage) => Items = [.. storage.Items.Select(item => item.GetPersister())];

    public List<ItemPersister> Items { get; set; } = [];
}
