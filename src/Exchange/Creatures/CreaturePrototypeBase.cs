/*
 * Describes a kind of creature rather than a single animal. Timings, catch price and parents come
 * from the subclass, and the duration texts and the relationship are derived from them here.
 * CreatureBase reaches it by casting its ItemPrototype.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A species, or a cross or recolouring of species.</summary>
public abstract class CreaturePrototypeBase(IArticle article) : ItemPrototypeBase(article)
{
    public override ItemTypes ItemType => ItemTypes.Creature;

    public abstract CreatureTypes Type { get; }

    /// <summary>Where to read about the species.</summary>
    public abstract DirectOrLocalizedStringBase? ExternalLinkDefinition { get; }

    public abstract float AdultInSeconds { get; }

    public abstract float HatchInSeconds { get; }

    public abstract float BreedIntervalInSeconds { get; }

    public abstract Money CatchFor { get; }

    public abstract CreaturePrototypeBase? ParentA { get; }

    public abstract CreaturePrototypeBase? ParentB { get; }

    public abstract bool IsXBred { get; }

    /// <summary>
    /// Each read makes a new object, so two results are not the same reference. It takes the
    /// parents from this prototype when asked.
    /// </summary>
    public CreatureRelationshipBase AsRelationship => new CreatureRelationship(this);

    public string AdultInSecondsAsText => DurationText.Of(AdultInSeconds);

    public string HatchInSecondsAsText => DurationText.Of(HatchInSeconds);

    public string BreedIntervalInSecondsAsText => DurationText.Of(BreedIntervalInSeconds);

    public abstract bool LeadsToXBreed(CreaturePrototypeBase parent2);

    /// <summary>
    /// Counts from the prototype's growing time, whereas the CreatureBase method of this name uses
    /// that creature's own AdultInSeconds.
    /// </summary>
    public string GetAdultInSecondsTimeLeapAsText(float factor) => DurationText.UntilAdult(AdultInSeconds, factor);
}
