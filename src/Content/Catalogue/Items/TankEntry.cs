/*
 * Makes the prototype of a tank and checks that its furnishings, water and shape fit together.
 * Furnishings are looked up by id among the items already read, so they have to come before the
 * tank in the reading order. Any mismatch stops with an error at the entry's line.
 */
using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>A tank, and the ids of what it comes furnished with.</summary>
public sealed record TankEntry : ItemEntry
{
    public required string Filling { get; init; }
    public required string Background { get; init; }
    public required string Light { get; init; }
    public string? Gravel { get; init; }
    public required int Creatures { get; init; }

    /// <summary>The most creatures that filters can make room for.</summary>
    public required int MaxCreatures { get; init; }

    public int DecorationWeight { get; init; }
    public required int FilterSlots { get; init; }

    /// <summary>Width, height and depth of a rectangular tank.</summary>
    public Vector3 Box { get; init; }

    /// <summary>Inner radius, outer radius and height of a round tank.</summary>
    public RoundAquariumGfxData Ring { get; init; }

    public override ItemPt ToPrototype(Listing listing)
    {
        var tank = new AquariumPt
        {
            Shop = ShopData(listing),
            DefaultWaterPt = Default<WaterPt>(Filling, listing),
            DefaultBackgroundPt = Default<BackgroundPt>(Background, listing),
            DefaultLightPt = Default<LightPt>(Light, listing),
            DefaultGravelPt = Gravel is null ? null : Default<GravelPt>(Gravel, listing),
            BaseCreatureCapacity = Creatures,
            MaxCreatureCapacity = MaxCreatures,
            DecorationCapacity = DecorationWeight,
            FilterSlotCount = FilterSlots,
            GfxDataRect = new RectAquariumGfxData(Box),
            GfxDataRound = Ring,
        };

        // Water kinds are bits, so a single kind is a power of two; 1 and 2 combined give 3, which
        // fails, as does 0.
        if (!BitOperations.IsPow2((int)Water))
            throw listing.Error("a tank holds exactly one kind of water");
        // Checked after building because the prototype itself tells whether it is rectangular.
        if (tank.IsRectAqua ? Gravel is null || Box == Vector3.Zero : Gravel is not null || Ring == default)
            throw listing.Error("a fresh or salt water tank has a box and gravel, any other a ring and no gravel");
        return tank;
    }

    /// <summary>
    /// Finds a furnishing of the wanted kind, failing if the id is unknown or belongs to another
    /// kind. Its level may equal the tank's but not exceed it: a level 5 tank cannot come with a
    /// level 6 lamp.
    /// </summary>
    private T Default<T>(string id, Listing listing) where T : ItemPt
    {
        var item = listing.Find<T>(id);
        return item.Level <= Level && item.Suits(Water) ? item : throw listing.Error($"\"{id}\" does not suit its level or its water");
    }
}
