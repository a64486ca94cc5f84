namespace Marindel3.Logic;

public abstract partial class Aquarium
{
    private const int MaxThumbIdLength = 20;

    /// <summary>
    /// Rebuilds a tank, or none when its prototype is unknown. An unknown backdrop, water, lamp or gravel gives way to the tank's
    /// default; other unknown items are left out.
    /// </summary>
    public static Aquarium? Restore(AquariumPersister record, Player player)
    {
        var prototype = Manager.Instance.ItemPtLibrary.AquariumItemPts.GetItemPrototypeById(record.UniqueId);
        if (prototype is null || prototype.IsRectAqua != record is RectAquariumPersister)
            return null;

        var tank = prototype.GetAquarium(player, record.GivenName);
        tank.RestoreContents(record);
        tank.RestoreState(record);
        return tank;
    }

    public override AquariumPersister GetPersister() => Capture(isPublishedAqua: false);

    public AquariumPersister GetPersisterForPublish() => Capture(isPublishedAqua: true);

    protected abstract AquariumPersister Capture(bool isPublishedAqua);

    protected virtual void RestoreContents(AquariumPersister record)
    {
        Water = RestoreItem<Water>(record.Water) ?? Water;
        Background = RestoreItem<Background>(record.Background) ?? Background;
        Light = RestoreItem<Light>(record.Light) ?? Light;
        creatures.AddRange(RestoreItems<Creature>(record.Creatures));
        filters.AddRange(RestoreItems<Filter>(record.Filters));
    }

    protected T? RestoreItem<T>(ItemPersister? record) where T : ItemForAquarium =>
        SavedItems.Restore(record) is T item ? Adopt(item) : null;

    protected IEnumerable<T> RestoreItems<T>(IEnumerable<ItemPersister> records) where T : ItemForAquarium =>
        records.Select(RestoreItem<T>).OfType<T>();

    private void RestoreState(AquariumPersister record)
    {
        IsGift = record.IsGift;
        isNightMode = record.IsNightMode;
        LastCalcAtTime = record.LastCalcAtTime;
        PublishedAtLocalTimeInTicks = record.PublishedAtLocalTimeInTicks;

        // The id becomes a file name, and the record may come from anyone.
        if (record.ThumbId is { Length: > 0 and <= MaxThumbIdLength } id && id.All(char.IsAsciiDigit))
            ThumbId = id;

        if (float.IsNaN(record.XpWaitingToBeCollected))
            Log.Warning("NaN");
        xpWaiting = record.XpWaitingToBeCollected > 0 ? record.XpWaitingToBeCollected : 0;

        // A tank on a visit is never simulated, and is shown with clear water.
        if (!Player.IsDummy)
            Water.Calculate(LastCalcAtTime);

        FeedChores.InsertActiveChores(record.FeedChoreTimes);
        WaterChores.InsertActiveChores(record.WaterChoreTimes);
        Recount();
    }
}
