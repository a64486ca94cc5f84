using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>A creature of any kind. Times and margins that are left out follow from its level.</summary>
public abstract record SpeciesEntry : ItemEntry
{
    private const float FirstMarginShare = 0.6f;

    /// <summary>The level at which the margin's share of the value has halved, so that coins stay worth having.</summary>
    private const float MarginHalvedAtLevel = 8;

    /// <summary>Below 1, so that slow growers pay more per visit and quick ones more per hour.</summary>
    private const float MarginTimeExponent = 0.5f;

    private const float PremiumMarginFactor = 1.25f;

    /// <summary>The memory games put species of one colour together.</summary>
    public ColorType Color { get; init; }

    /// <summary>Its share of the name of a cross, such as "Neo". Without one, three letters of its id are taken.</summary>
    public string? Syllable { get; init; }

    public Duration? Hatches { get; init; }
    public Duration? Grows { get; init; }

    /// <summary>The rest between two broods, which the rules halve.</summary>
    public Duration? Rests { get; init; }

    /// <summary>What an adult sells for on top of its value.</summary>
    public uint? Margin { get; init; }

    /// <summary>How far below zero the tank's health may sink before it suffers.</summary>
    public float? Robustness { get; init; }

    public bool Crossbreeds { get; init; } = true;

    protected abstract CreatureType Type { get; }

    protected override float PriceFactor => 1;

    protected override int UsualHealth => -1;

    /// <summary>Appears in the catch game.</summary>
    protected virtual bool IsCatchable => false;

    /// <summary>None for a kind whose individuals all look alike.</summary>
    protected virtual CreaturePtFishPhenotypeParameters? Phenotypes => null;

    /// <summary>Ten minutes at first, an hour at level 11, three at level 55. Longer times would pay more experience per visit.</summary>
    private float UsualGrowSeconds => 60 * MathF.Round(10 * MathF.Pow(1 + Level, 0.72f));

    public override ItemPt ToPrototype(Listing listing)
    {
        string id = listing.Id;
        if (id.Contains('_') || id.Contains('(') || id.Contains(')'))
            throw listing.Error("a creature's id cannot hold underscores or brackets, which mark crosses and recolourings");

        var shop = ShopData(listing);
        float growSeconds = Grows?.Seconds ?? UsualGrowSeconds;
        return new CreaturePt
        {
            Shop = shop,
            CreatureType = Type,
            ColorType = Color,
            NameForMerge = Syllable ?? new string([.. id.SkipWhile(letter => !char.IsUpper(letter)).Take(3)]),
            AdultAfterSeconds = growSeconds,
            HatchAfterSeconds = Hatches?.Seconds ?? growSeconds / 4,
            BreedIntervalSeconds = Rests?.Seconds ?? growSeconds * 2,
            SalesMargin = Margin ?? (uint)Scalar.RoundToInt(shop.Value * UsualMarginShare(growSeconds)),
            Robustness = Robustness ?? Math.Max(8 - Level / 5, 2),
            CanCrossbreed = Crossbreeds,
            CanBeUsedInGame = IsCatchable,
            UsePhenotypeParameters = Phenotypes is not null,
            PhenotypeParameters = Phenotypes ?? new CreaturePtFishPhenotypeParameters(),
            GfxDataSource = () => CreateLook(id),
        };
    }

    /// <summary>Called when the species is first shown or bred.</summary>
    protected abstract CreatureGfxData CreateLook(string id);

    private float UsualMarginShare(float growSeconds) => FirstMarginShare / (1 + Level / MarginHalvedAtLevel)
        * MathF.Pow(growSeconds / UsualGrowSeconds, MarginTimeExponent) * (Premium ? PremiumMarginFactor : 1);
}
