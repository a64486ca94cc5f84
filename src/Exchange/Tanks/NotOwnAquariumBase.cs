/*
 * Implements the tank contract for tanks that can only be viewed. Name, water, capacities and
 * similar looks are passed on from Source, with a neutral value when Source is null. Whatever
 * concerns care or ownership is a constant, even if Source holds something else. The requests
 * overridden here all end in Refuse, which reports Refusal to the callback and changes nothing. A
 * subclass has to provide Source and may override Refusal to give another reason.
 */
using System.Collections.ObjectModel;
using Tessmar.Host.Rendering;

namespace TessmarV2.MR3.DataExchange;

/// <summary>A tank that the player may look at but not change.</summary>
public abstract class NotOwnAquariumBase : AquariumBase
{
    /// <summary>The record that the tank's looks are read from; absent when its data was unreadable.</summary>
    protected abstract AquariumBase? Source { get; }

    /// <summary>
    /// Read at the moment of each refusal, so an override in a subclass applies to all the requests
    /// below.
    /// </summary>
    protected virtual ResultErrorTypes Refusal => ResultErrorTypes.NotOwnAquariumImpossibleOperation;

    public override Sprite? Icon => Source?.Icon;
    /// <summary>
    /// The one forwarded member without a neutral value: it throws when Source is null.
    /// AquariumPrototype in the base class reads it and throws too, so check for a readable tank
    /// before using either.
    /// </summary>
    public override ItemPrototypeBase ItemPrototype => Source?.ItemPrototype ?? throw new InvalidOperationException("Unreadable tank.");
    public override string InternalIdentifier => Source?.InternalIdentifier ?? "";
    public override string GivenName => Source?.GivenName ?? "";
    /// <summary>
    /// Without a source this is Salt, the enum member with the value 0, and cannot be told apart
    /// from a real saltwater tank.
    /// </summary>
    public override WaterTypes WaterType => Source?.WaterType ?? default;
    public override long CreatureCapacity => Source?.CreatureCapacity ?? 0;
    public override long CreatureCount => Source?.CreatureCount ?? 0;
    public override bool SupportsDeco => Source?.SupportsDeco ?? false;
    public override bool SupportsGravel => Source?.SupportsGravel ?? false;
    public override float DecoAmount => Source?.DecoAmount ?? 0;
    public override long DecoCapacity => Source?.DecoCapacity ?? 0;
    public override long DecoCount => Source?.DecoCount ?? 0;

    // Everything that belongs to owning a tank has a fixed answer.
    public override bool AllowsFullControl => false;
    /// <summary>
    /// Replaces the base version, so the advisor is never asked about a tank the player cannot act
    /// on.
    /// </summary>
    public override AquariumToDo? ToDo => null;
    public override bool IsGift => true;
    public override Money SellFor => Money.Zero;
    public override Money ChangeWaterFor => Money.Zero;
    public override Money HealCreaturesFor => Money.Zero;
    public override Money SellCreaturesFor => Money.Zero;
    public override Money SellDecoFor => Money.Zero;
    /// <summary>
    /// Zero is within the one-day limit of the base class, so NeedsWaterChangeSoon is true here.
    /// Check AllowsFullControl before showing a reminder.
    /// </summary>
    public override float ChangeWaterInSeconds => 0;
    public override FilterBase? Filter1 => null;
    public override FilterBase? Filter2 => null;
    public override FilterBase? Filter3 => null;
    public override bool HasNextAqua => false;
    public override bool HasPreviousAqua => false;
    /// <summary>
    /// Zero counts as healthy, because Healthy only asks for a value that is not negative.
    /// </summary>
    public override int HealthValue => 0;
    public override long AdultCreatureCount => 0;
    public override long ReadyToBreedCreatureCount => 0;
    public override long HungryCreatureCount => 0;
    public override long CanPlayShallowRunCount => 0;
    public override long SlowCreatureCount => 0;
    public override long SickCreatureCount => 0;
    public override long SoonSickCreatureCount => 0;
    public override LightBase? Light => null;
    public override GravelBase? Gravel => null;
    public override BackgroundBase? Background => null;
    /// <summary>
    /// Empty even when CreatureCount, which comes from Source, is above zero. Do not expect the
    /// list and the count to agree; the same goes for Decos and DecoCount.
    /// </summary>
    public override ReadOnlyCollection<CreatureBase> Creatures => ReadOnlyCollection<CreatureBase>.Empty;
    public override ReadOnlyCollection<DecoBase> Decos => ReadOnlyCollection<DecoBase>.Empty;

    public override ReadOnlyCollection<CreatureInTank> GetCreatures(CreatureListUseCases useCase, params CreatureBase?[]? exclude) =>
        ReadOnlyCollection<CreatureInTank>.Empty;

    /// <summary>
    /// Data is null while the quality reads Publishable, so the quality alone does not show that
    /// there is something to send.
    /// </summary>
    public override PublishingInfo GetPublishingInfo() => new("", null, PublishingQuality.Publishable);

    public override bool CanAddFilter(bool alsoConsiderMoney) => false;

    public override bool CanAddDecoThatImprovesHealthValue(bool alsoConsiderMoney) => false;

    public override AquariumBase? GetNextAqua() => null;

    public override AquariumBase? GetPreviousAqua() => null;

    public override void RequestAlterGivenName(string newName, ResultCallback? callback) => Refuse(callback);

    public override void RequestChangeWater(ResultCallback? callback) => Refuse(callback);

    public override void RequestHealCreatures(ResultCallback? callback) => Refuse(callback);

    public override void RequestSellAllCreatures(ResultCallback? callback) => Refuse(callback);

    public override void RequestSellAllDecos(ResultCallback? callback) => Refuse(callback);

    /// <summary>
    /// A null callback makes the refusal silent. RequestMove does not come through here: the base
    /// class seals it and answers with UnsupportedOperation.
    /// </summary>
    private void Refuse(ResultCallback? callback) => callback?.InvokeError(Refusal);
}
