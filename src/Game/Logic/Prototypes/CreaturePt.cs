using Marindel3.Gfx;

namespace Marindel3.Logic;

/// <summary>A species: what it costs, how fast it grows and breeds, and what it looks like.</summary>
public class CreaturePt : ItemForAquariumPt
{
    private const float CatchMarginShare = 0.9f;

    private readonly Lazy<CreatureGfxData?> gfxData = new(() => null);

    public CreaturePt()
    {
    }

    /// <summary>Copies how the species lives and breeds.</summary>
    protected CreaturePt(CreaturePt source)
    {
        CreatureType = source.CreatureType;
        HatchAfterSeconds = source.HatchAfterSeconds;
        AdultAfterSeconds = source.AdultAfterSeconds;
        CanCrossbreed = source.CanCrossbreed;
        BreedIntervalSeconds = source.BreedIntervalSeconds;
        Robustness = source.Robustness;
        SalesMargin = source.SalesMargin;
        NameForMerge = source.NameForMerge;
        UsePhenotypeParameters = source.UsePhenotypeParameters;
        PhenotypeParameters = source.PhenotypeParameters;
    }

    public CreatureType CreatureType { get; init; }
    public ColorType ColorType { get; init; }
    public float HatchAfterSeconds { get; init; }
    public float AdultAfterSeconds { get; init; }
    public bool CanCrossbreed { get; init; }
    public float BreedIntervalSeconds { get; init; }

    /// <summary>How far below zero a tank's health may sink before this species starts to sicken.</summary>
    public float Robustness { get; init; }

    /// <summary>What an adult sells for on top of its value, in coins.</summary>
    public uint SalesMargin { get; init; }

    /// <summary>Swims in the catch game.</summary>
    public bool CanBeUsedInGame { get; init; }

    /// <summary>The syllable that it gives to the name of a cross.</summary>
    public string NameForMerge { get; init; } = "";

    public bool UsePhenotypeParameters { get; init; }
    public CreaturePtFishPhenotypeParameters PhenotypeParameters { get; init; } = new();

    public CreatureGfxData? GfxData
    {
        get => gfxData.Value;
        init => gfxData = new Lazy<CreatureGfxData?>(value);
    }

    /// <summary>Sets <see cref="GfxData"/> to a look that is made when it is first needed.</summary>
    public Func<CreatureGfxData?> GfxDataSource
    {
        init => gfxData = new Lazy<CreatureGfxData?>(value);
    }

    public bool IsMixedCreaturePt => this is MixedCreaturePt;

    /// <summary>The text key of an address to read more about the species.</summary>
    public virtual string? LinkKey => UniqueId + ".link";

    protected override float BuyMultiplier => ConstantsLogic.BuyCreatureMultiplier;

    protected override float SellMultiplier => ConstantsLogic.BuyCreatureMultiplier;

    private float Margin => SalesMargin * ConstantsLogic.SellCreatureMarginMultiplier;

    private float XpPerSecond => ConstantsLogic.GetBaseXPForActionPerSecond(Level);

    public override Creature GetItem() => new(this, isEgg: false, isAdult: false);

    public Creature GetEggItem() => new(this, isEgg: true, isAdult: false);

    public override Price GetPriceToSell() => Price.OfCoins(Value * SellMultiplier + Margin);

    public Price GetPriceToBreed() => Price.OfCoins(Value * ConstantsLogic.BuyBreedMultiplier);

    public Price GetPriceToRecolor() => Price.OfCowries(Value * ConstantsLogic.Value2Cowry * ConstantsLogic.RecolorMultiplier);

    public Price GetPriceToCatch() => Price.OfCoins(MathF.Floor(Value * BuyMultiplier + Margin * CatchMarginShare));

    public override int GetXPForBuy() => 1;

    /// <summary>The experience for selling an adult. Quick growers give more per hour, since they need more visits.</summary>
    public override int GetXPForSell()
    {
        float quickGrowerBonus = MathF.Max(3 * MathF.Pow(1 / AdultAfterSeconds, 0.1f), 1);
        return (int)MathF.Ceiling(XpPerSecond * AdultAfterSeconds * quickGrowerBonus);
    }

    public int GetXPForBreed() => (int)MathF.Ceiling(XpPerSecond * (BreedIntervalSeconds + AdultAfterSeconds) * 0.5f);

    /// <summary>
    /// Deletes the cached textures and the thumbnail of a bred or recoloured look, unless the player still has a creature that
    /// wears it. The look itself stays usable: whoever needs it again renders it again.
    /// </summary>
    public void EraseData() => MainThread.Later(() =>
    {
        if (this is not (MixedCreaturePt or RecoloredCreaturePt) || Manager.Player.KeepsLookOf(this))
            return;

        GfxData?.EraseCachedData();
        Manager.Thumbnails?.DestroyThumbnail(this);
    });

    protected override void Bought(ItemForAquarium item, Aquarium aquarium)
    {
        if (aquarium.IsCurrent)
        {
            Manager.CurrentAquariumCamera?.SetNewLookTarget((Creature)item);
            aquarium.Player.SetMode(PlayerMode.EditDeco, false);
        }

        Manager.PlaySound(SoundName.SplashFish);
    }
}
