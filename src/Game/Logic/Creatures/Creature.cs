namespace Marindel3.Logic;

/// <summary>One animal, from egg to adult. It gets hungry and may fall sick, but it never dies.</summary>
public sealed partial class Creature : ItemForAquarium
{
    public const int MaxLengthFishName = 10;

    private const float AdultSize = 0.9999f;
    private const float FullBelly = ConstantsLogic.MaxSecondsStandardFoodStoredInBelly;
    private const float FullHealth = ConstantsLogic.BaseSickAfterSeconds;

    private CreaturePt prototype;

    // A thirtieth of a second would be lost to rounding next to days held in single precision.
    private double size;
    private double healthyForSeconds = FullHealth;
    private double foodSecondsRemaining;

    /// <summary>Makes an egg, an adult with a half-full belly, or else a hungry baby.</summary>
    public Creature(CreaturePt prototype, bool isEgg, bool isAdult) : base(prototype)
    {
        this.prototype = prototype;
        LastCalcAtTime = Now;
        GivenName = Manager.Instance.GetRandomCreatureName();
        if (isEgg)
        {
            size = -1;
            Manager.PlaySound(SoundName.Egg);
        }
        else if (isAdult)
        {
            size = 1;
            foodSecondsRemaining = FullBelly / 2;
        }

        if (prototype.UsePhenotypeParameters)
            PhenotypeParameters = CreatureFishPhenotypeParameters.GetRandom();
    }

    public override CreaturePt Prototype => prototype;

    public CreatureFishPhenotypeParameters? PhenotypeParameters { get; set; }

    public string GivenName
    {
        get;
        set => field = Helper.Shorten(value, MaxLengthFishName);
    }

    /// <summary>When it hatched; 0 for a creature that was bought or caught.</summary>
    public long BornAtTime { get; private set; }

    public long LastBreedAtTime { get; private set; }

    public long LastPlayedShallowRunAtTime { get; private set; }

    public long LastCalcAtTime { get; private set; }

    /// <summary>An egg ripens from -1 to 0; the hatchling then grows to 1.</summary>
    public float Size
    {
        get => (float)size;
        set => size = value;
    }

    /// <summary>How much neglect it can still take before it falls sick.</summary>
    public float HealthyForSeconds
    {
        get => (float)healthyForSeconds;
        set => healthyForSeconds = value;
    }

    /// <summary>Below zero, how long ago the food ran out.</summary>
    public float FoodSecondsRemaining
    {
        get => (float)foodSecondsRemaining;
        set => foodSecondsRemaining = value;
    }

    public bool IsEgg => size < 0;
    public bool HasHatched => !IsEgg;
    public bool IsAdult => Size > AdultSize;
    public bool IsSick => healthyForSeconds <= 0;
    public float Health => HealthyForSeconds / FullHealth;
    public float Saturated => FoodSecondsRemaining / ConstantsLogic.SecondsToStartFeelingHungry;
    public bool IsHungry => Saturated < 1 && !IsSick && !IsEgg;

    public CreatureType CreatureType => prototype.CreatureType;
    public int Level => prototype.Level;
    public float Robustness => prototype.Robustness;
    public float HatchAfterSeconds => prototype.HatchAfterSeconds * Manager.Player.FastHatch;
    public float AdultAfterSeconds => prototype.AdultAfterSeconds * Manager.Player.FastGrow;
    public float BreedIntervalSeconds => prototype.BreedIntervalSeconds * Manager.Player.FastBreed;

    public float SecondsToHatch => MathF.Max(-Size, 0) * HatchAfterSeconds;

    public float SecondsToAdult => MathF.Min(1 - Size, 1) * AdultAfterSeconds + SecondsToHatch;

    /// <summary>The largest float while waiting alone will not make it ready.</summary>
    public float SecondsToBreed => IsAdult && !IsSick ? SecondsLeftOf(BreedIntervalSeconds, LastBreedAtTime) : float.MaxValue;

    public bool CanBreed => SecondsToBreed <= 0;

    /// <summary>The largest float while waiting alone will not make it ready.</summary>
    public float SecondsToPlayShallowRun => IsEgg || IsSick || CreatureType != CreatureType.Fish
        ? float.MaxValue
        : SecondsLeftOf(ConstantsLogic.ShallowRunPlayAgainAfterSeconds, LastPlayedShallowRunAtTime);

    public bool IsReadyForShallowRun => SecondsToPlayShallowRun <= 0;

    public bool IsMixedCreature => prototype.IsMixedCreaturePt;

    public bool IsRecoloredCreature => prototype is RecoloredCreaturePt
        or MixedCreaturePt { PrototypeA: RecoloredCreaturePt } or MixedCreaturePt { PrototypeB: RecoloredCreaturePt };

    public bool HasModifiedPhenotype => PhenotypeParameters is not null;

    private static long Now => Manager.GetCurrentTimeInTicksNeverGoBack();

    private ICreatureView? View => Gfx as ICreatureView;

    public void DidBreed() => LastBreedAtTime = Now;

    public void DidPlayShallowRun() => LastPlayedShallowRunAtTime = Now;

    public override void ResetLastCalcTime() => LastCalcAtTime = Now;

    public override void CreateGfx()
    {
        if (Gfx is not null)
            return;

        base.CreateGfx();
        View?.AddVerletColliders();
    }

    public override void DestroyGfx()
    {
        View?.DestroyEgg();
        base.DestroyGfx();
    }

    private static float SecondsLeftOf(float waitSeconds, long since) =>
        (float)Math.Max(waitSeconds + (since - Now) / ConstantsLogic.TicksPerSecond, 0);
}
