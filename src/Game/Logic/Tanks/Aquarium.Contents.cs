/*
 * Decides what may enter or leave a tank and carries out the move. The Can methods and HasRoomFor
 * judge, and Insert and RemoveItem then act through Install and Extract, which keep slots, lists
 * and views in step. Water, backdrop and lamp are swapped, so their slots are not left empty.
 * Health, beauty and capacity are cached, so a change to the contents has to end in
 * ItemsDidChange, which recounts them and asks for a save.
 */
using static Marindel3.Logic.LogicError;

namespace Marindel3.Logic;

public abstract partial class Aquarium
{
    /// <summary>Tanks that are only visited, and tanks that have been sold, can be neither added to nor taken from.</summary>
    private bool IsLocked => IsGone || Manager.Instance.CurrentFriendAquarium == this;

    /// <summary>
    /// The checks stop at the first failure, so level is reported before water, and water before
    /// room. CanItemBeAdded and TryToAddNew test IsLocked themselves.
    /// </summary>
    public bool CanItemPtBeAdded(ItemForAquariumPt itemPt, out LogicError? error) =>
        Require(Player.Level >= itemPt.Level, LogicErrorType.HigherLevelNeeded, out error)
        && Require(itemPt.Suits(WaterType), LogicErrorType.WaterMismatch, out error)
        && HasRoomFor(itemPt, out error);

    /// <summary>For a decoration this also finds it a place, so a check that succeeds may have moved it.</summary>
    public virtual bool CanItemBeAdded(ItemForAquarium item, out LogicError? error) =>
        Require(!IsLocked && !item.IsGone && item.Aquarium?.IsLocked != true, LogicErrorType.Unknown, out error)
        && CanItemPtBeAdded(item.Prototype, out error)
        && Require(item.Aquarium != this, LogicErrorType.TryToAddTheSameItemAgain, out error);

    /// <summary>Adds an item that is nowhere else. <see cref="ItemForAquarium.MoveToAquarium"/> is for those that are.</summary>
    public bool TryToAddItem(ItemForAquarium item, out LogicError? error)
    {
        if (!CanItemBeAdded(item, out error))
            return false;

        Insert(item);
        return true;
    }

    public ItemForAquarium? TryToAddItemPt(ItemForAquariumPt itemPt) => TryToAddItemPt(itemPt, out _);

    public ItemForAquarium? TryToAddItemPt(ItemForAquariumPt itemPt, out LogicError? error) =>
        TryToAddNew(itemPt, itemPt.GetItem, out error);

    /// <summary>A backdrop, lamp or gravel that is taken out leaves the tank's default in its place.</summary>
    public bool RemoveItem(ItemForAquarium item, out LogicError? error)
    {
        // Food is turned away because it leaves through RemoveFood. Water is refused too, which is
        // why Extract has no case for it.
        bool allowed = Require(!IsLocked && item.Aquarium == this && item is not Logic.Food, LogicErrorType.Unknown, out error)
            && Require(item != Water, LogicErrorType.WaterCannotBeRemoved, out error)
            && Require(!item.IsDefaultForAquarium(), LogicErrorType.DefaultItemCannotBeRemoved, out error);
        if (!allowed)
            return false;

        Extract(item);
        // Extract leaves a filter or creature still pointing at this tank, so the link is cut
        // here. For a backdrop or lamp, Replace has already done it.
        item.Aquarium = null;
        ItemsDidChange();
        return true;
    }

    public void RemoveAllCreatures()
    {
        // Runs backwards because RemoveItem shortens the list and would shift the creatures still
        // to come.
        for (int i = creatures.Count - 1; i >= 0; i--)
            RemoveItem(creatures[i], out _);
    }

    /// <summary>Makes the item only once it is known to be allowed, since making a creature uses up a name.</summary>
    internal T? TryToAddNew<T>(ItemForAquariumPt itemPt, Func<T> make, out LogicError? error) where T : ItemForAquarium
    {
        if (!Require(!IsLocked, LogicErrorType.Unknown, out error) || !CanItemPtBeAdded(itemPt, out error))
            return null;

        var item = make();
        // The finished item is checked again in full, since CanItemBeAdded can ask for more than a
        // prototype shows, such as a place for a decoration. If that fails, the item is dropped.
        return TryToAddItem(item, out error) ? item : null;
    }

    /// <summary>Takes in an item that has passed <see cref="CanItemBeAdded"/>.</summary>
    internal void Insert(ItemForAquarium item)
    {
        // The item must belong to the tank before Install, which may build its view at once. The
        // recount follows, when Contents already holds it.
        Install(Adopt(item));
        ItemsDidChange();
    }

    /// <summary>
    /// Creatures are counted before the addition: with a capacity of 5, one more gets in at a count
    /// of 4 and is refused at 5. A kind not named here is refused unless an override takes it.
    /// </summary>
    protected virtual bool HasRoomFor(ItemForAquariumPt itemPt, out LogicError? error) => itemPt switch
    {
        BackgroundPt => CanReplace(Background, itemPt, LogicErrorType.RemoveOldBackgroundFirst, out error),
        LightPt => CanReplace(Light, itemPt, LogicErrorType.RemoveOldLightFirst, out error),
        CreaturePt species => Require(CreatureCount < CreatureCapacity, LogicErrorType.CreatureCapacityReached, out error)
            && Player.CanKeep(species.CreatureType, out error),
        TechnologyPt => Require(FilterCount < FilterSlotCount, LogicErrorType.TechnologyCapacityReached, out error)
            && Require(filters.TrueForAll(filter => filter.Prototype != itemPt), LogicErrorType.CannotAddSameFilterTwice, out error),
        _ => Require(itemPt is WaterPt, LogicErrorType.Unknown, out error),
    };

    /// <summary>
    /// Sameness is tested first, so offering the default backdrop to a tank that already shows it
    /// reports a repeated item, not a free slot.
    /// </summary>
    protected static bool CanReplace(ItemForAquarium present, ItemForAquariumPt itemPt, LogicErrorType occupied, out LogicError? error) =>
        Require(present.Prototype != itemPt, LogicErrorType.TryToAddTheSameItemAgain, out error)
        && Require(present.IsDefaultForAquarium(), occupied, out error);

    protected virtual void Install(ItemForAquarium item)
    {
        switch (item)
        {
            case Water water:
                Water = water;
                Player.ChoreAffectingActionPerformed();
                break;
            case Background background:
                (var previous, Background) = (Background, background);
                Replace(previous, background);
                RefreshReflections();
                break;
            case Light light:
                (var previousLight, Light) = (Light, light);
                Replace(previousLight, light);
                break;
            case Filter filter:
                filters.Add(filter);
                break;
            case Creature creature:
                creatures.Add(creature);
                Show(creature);
                CreaturesDidChange();
                DestroyThumbnail();
                break;
        }
    }

    protected virtual void Extract(ItemForAquarium item)
    {
        switch (item)
        {
            case Logic.Background:
                Install(Adopt(Prototype.DefaultBackgroundPt.GetItem()));
                break;
            case Logic.Light:
                Install(Adopt(Prototype.DefaultLightPt.GetItem()));
                break;
            case Filter filter:
                filters.Remove(filter);
                break;
            case Creature creature:
                // The camera is told while the creature still has its view and its place in the
                // list.
                Manager.CurrentAquariumCamera?.CreatureRemoved(creature);
                creature.DestroyGfx();
                creatures.Remove(creature);
                CreaturesDidChange();
                DestroyThumbnail();
                break;
        }
    }

    /// <summary>Swaps the views of a backdrop, lamp or gravel. A default that makes way is thrown out.</summary>
    protected void Replace(ItemForAquarium previous, ItemForAquarium next)
    {
        // A backdrop that the player takes out is no default, so it is not marked as gone and
        // CanItemBeAdded can accept it again.
        previous.IsGone = previous.IsDefaultForAquarium();
        previous.DestroyGfx();
        previous.Aquarium = null;
        Show(next);
        DestroyThumbnail();
    }

    protected T Adopt<T>(T item) where T : ItemForAquarium
    {
        item.Aquarium = this;
        return item;
    }

    /// <summary>Water and lamp count towards health only, the backdrop towards beauty only.</summary>
    protected void Recount()
    {
        healthValue = Contents.Where(item => item is not Logic.Background).Sum(item => item.HealthValue);
        beautyValue = Contents.Where(item => item is not (Logic.Water or Logic.Light or Filter)).Sum(item => item.BeautyValue);
        // With a base of 10 and filters adding 4 and 6 the sum is 20, and a maximum of 18 cuts it
        // to 18. The player's skills are added later, in CreatureCapacity, beyond that maximum.
        int filtered = Prototype.BaseCreatureCapacity + filters.Sum(filter => filter.Prototype.AddedCreatueCapacity);
        ownCreatureCapacity = Math.Min(filtered, Prototype.MaxCreatureCapacity);
    }

    private void ItemsDidChange()
    {
        Recount();
        Manager.Instance.SaveIfNeccessary();
    }

    private void CreaturesDidChange()
    {
        Player.ChoreAffectingActionPerformed();
        if (record is not null)
            DataExchangeToUI.CreaturesChanged(record);
    }
}
