namespace Marindel3.Logic;

/// <summary>What every saved item starts with.</summary>
public partial class ItemPersister
{
    public ItemPersister()
    {
    }

    public ItemPersister(Item item) => (UniqueId, IsGift) = (item.Prototype.UniqueId, item.IsGift);

    public string UniqueId { get; set; } = "";
    public bool IsGift { get; set; }
}
