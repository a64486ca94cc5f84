/*
 * Adds a gravel floor and stacked decorations to what the base tank keeps. HasRoomFor and
 * CanItemBeAdded judge whether an item fits, while Install and Extract change the model and its
 * views together and leave other kinds of item to the base class. Decorations stay in order from
 * the bottom up, which resettling them after a removal relies on. Restoring a saved tank fills the
 * gravel and the list directly, without going through Install.
 */
using Marindel3.Gfx;
using static Marindel3.Logic.LogicError;

namespace Marindel3.Logic;

/// <summary>A glass box for fresh or salt water, with gravel and decorations.</summary>
public sealed partial class RectAquarium : Aquarium
{
    private const int BeautyToPublish = 12;

    private readonly List<Decoration> decorations = [];

    public RectAquarium(AquariumPt prototype, string givenName, Player player) : base(prototype, givenName, player)
    {
        // Set directly rather than through Install, as there is no earlier gravel to replace yet.
        Gravel = NewDefaultGravel();
        Recount();
    }

    public Gravel Gravel { get; private set; }

    /// <summary>Plants included. A decoration comes after the one that it stands on.</summary>
    public IReadOnlyList<Decoration> Decorations => decorations;

    public int DecorationCount => decorations.Count;

    public int DecorationCapacity => Prototype.DecorationCapacity;

    public int DecorationWeight => decorations.Sum(decoration => decoration.Weight);

    public RectAquariumGfxData GfxData => Prototype.GfxDataRect;

    public Vector3 Dimension => GfxData.Dimension;

    /// <summary>
    /// Builds a new collection on each call, so adding or removing decorations does not disturb a
    /// caller that is still walking an earlier result.
    /// </summary>
    public override IEnumerable<ItemForAquarium> Contents => [.. base.Contents, Gravel, .. decorations];

    public override bool IsBeautifulEnoughToPublish =>
        AdultCreatureCount >= 1 && CreatureCount >= 2 && BeautyValue >= BeautyToPublish && DecorationWeight > 0;

    /// <summary>
    /// Positions past the end wrap round: with 3 decorations, position 7 gives index 1. The tank
    /// must hold at least one, since an empty list means a division by zero.
    /// </summary>
    public Decoration GetDecorationAt(int position) => decorations[position % decorations.Count];

    /// <summary>
    /// The search for a place runs only once the base checks have passed, and only for decorations.
    /// </summary>
    public override bool CanItemBeAdded(ItemForAquarium item, out LogicError? error) =>
        base.CanItemBeAdded(item, out error)
        && Require(item is not Decoration decoration || FindPlace(decoration), LogicErrorType.DecorationTooBigToPlace, out error);

    public Price GetDecorationPriceToSell() => Price.Sum(decorations, decoration => decoration.GetPriceToSell());

    public void SellAllDecoration()
    {
        SellAll(decorations);
        RefreshLighting();
    }

    /// <summary>
    /// Decorations are limited by summed weight, not by number, and may fill the capacity exactly:
    /// 8 plus 2 fits into 10, 8 plus 3 does not.
    /// </summary>
    protected override bool HasRoomFor(ItemForAquariumPt itemPt, out LogicError? error) => itemPt switch
    {
        GravelPt => CanReplace(Gravel, itemPt, LogicErrorType.RemoveOldGravelFirst, out error),
        DecorationPt added =>
            Require(DecorationWeight + added.Weight <= DecorationCapacity, LogicErrorType.DecorationCapacityReached, out error),
        _ => base.HasRoomFor(itemPt, out error),
    };

    protected override void Install(ItemForAquarium item)
    {
        switch (item)
        {
            case Gravel gravel:
                (var previous, Gravel) = (Gravel, gravel);
                // The property already holds the new gravel here, so whatever reads it from now on
                // sees the new floor.
                Replace(previous, gravel);
                GravelHeightChanged();
                RefreshReflections();
                break;
            case Decoration decoration:
                decorations.Add(decoration);
                DestroyThumbnail();
                Show(decoration);
                if (decoration.Gfx is IDecorationView view)
                    RectView?.NewDecoHasBeenInserted(view);
                break;
            default:
                base.Install(item);
                break;
        }
    }

    protected override void Extract(ItemForAquarium item)
    {
        switch (item)
        {
            case Logic.Gravel:
                // Taking gravel out puts the default in through Install, so the tank is never
                // without a floor.
                Install(NewDefaultGravel());
                (Gravel.Gfx as IGravelView)?.UpdateLightMap();
                break;
            case Decoration decoration:
                (decoration.Gfx as IDecorationView)?.CleanUpBeforeMyDestruction();
                decoration.DestroyGfx();
                decorations.Remove(decoration);
                // Needs the decoration to be off the list already, because it seats again
                // everything still listed.
                PlaceDecorationAgain();
                DestroyThumbnail();
                break;
            default:
                base.Extract(item);
                break;
        }
    }

    protected override void CalculatePiece(long currentTime, double delta)
    {
        base.CalculatePiece(currentTime, delta);
        foreach (var decoration in decorations)
            (decoration as Plant)?.Calculate(currentTime);
    }

    protected override RectAquariumPersister Capture(bool isPublishedAqua) => new(this, Player.IndexOfAquarium(this), isPublishedAqua);

    protected override void RestoreContents(AquariumPersister record)
    {
        base.RestoreContents(record);
        var box = (RectAquariumPersister)record;
        // A record that yields no gravel leaves the default from the constructor in place.
        Gravel = RestoreItem<Gravel>(box.Gravel) ?? Gravel;
        decorations.AddRange(RestoreItems<Decoration>(box.Decorations));
    }

    private Gravel NewDefaultGravel() =>
        Adopt(Prototype.DefaultGravelPt?.GetItem() ?? throw new InvalidOperationException($"{Prototype} has no default gravel."));
}
