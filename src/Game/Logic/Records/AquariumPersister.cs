namespace Marindel3.Logic;

/// <summary>A saved or published tank.</summary>
public abstract partial class AquariumPersister : ItemPersister
{
    protected AquariumPersister()
    {
    }

    protected AquariumPersister(Aquarium tank, int index, bool isPublishedAqua) : base(tank)
    {
        SavedWithVersionFlag = isPublishedAqua;
        Index = index;
        GivenName = tank.GivenName;
        LastCalcAtTime = tank.LastCalcAtTime;
        PublishedAtLocalTimeInTicks = tank.PublishedAtLocalTimeInTicks;
        IsNightMode = tank.IsNightMode;
        Background = tank.Background.GetPersister();
        Water = tank.Water.GetPersister();
        Light = tank.Light.GetPersister();
        Creatures = [.. tank.Creatures.Select(creature => creature.GetPersister())];
        Filters = [.. tank.Filters.Select(filter => filter.GetPersister())];
        ThumbId = tank.ThumbId;
        FeedChoreTimes = [.. tank.FeedChores.ActiveChores.Select(chore => chore.DoInSeconds)];
        WaterChoreTimes = [.. tank.WaterChores.ActiveChores.Select(chore => chore.DoInSeconds)];
        XpWaitingToBeCollected = tank.XpWaitingToBeCollectedUnclamped;
    }

    /// <summary>The record stands on its own, outside a saved game, and so carries its own version.</summary>
    public bool SavedWithVersionFlag { get; set; }

    /// <summary>The tank's place in its owner's list, or -1.</summary>
    public int Index { get; set; }

    public string GivenName { get; set; } = "";
    public long LastCalcAtTime { get; set; }
    public long PublishedAtLocalTimeInTicks { get; set; } = Aquarium.AquariumNeverPublished;
    public bool IsNightMode { get; set; }
    public BackgroundPersister Background { get; set; } = new();
    public WaterPersister Water { get; set; } = new();
    public LightPersister Light { get; set; } = new();
    public List<CreaturePersister> Creatures { get; set; } = [];
    public List<FilterPersister> Filters { get; set; } = [];
    public string ThumbId { get; set; } = "";
    public List<float> FeedChoreTimes { get; set; } = [];
    public List<float> WaterChoreTimes { get; set; } = [];
    public float XpWaitingToBeCollected { get; set; }
}
