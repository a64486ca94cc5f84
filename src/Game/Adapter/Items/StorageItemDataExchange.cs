/*
 * Stands for one stored item in the UI and lets it be moved into a tank.
 */
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents an item as an entry of the storage.</summary>
internal sealed class StorageItemDataExchange(ItemForAquarium stored) : StorageItemBase
{
    public override ItemBase Item => stored.ToRecord<ItemBase>();

    public override void RequestMove(AquariumBase target, ResultCallback? callback)
    {
        // The entry may still be shown after the item has left the storage, so membership is
        // tested at each request.
        if (Manager.Player.Storage.ContainsItem(stored))
            Requests.Move(stored, target, callback);
        else
            callback.Refuse();
    }
}
