/*
 * Maps model objects to the records that the UI sees, choosing the record class by the object's
 * runtime type. The constructor of DataExchangeToLogic puts an instance into
 * Manager.ExchangeRecords. Each Create call makes a new record; nothing is cached here.
 */
using Marindel3.Logic;
using Light = Marindel3.Logic.Light;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Makes the record for each kind of model object.</summary>
public sealed class ExchangeRecords : IExchangeRecords
{
    /// <summary>
    /// A kind without a case gives null, so a new kind of item needs its own case here and one for
    /// its prototype below.
    /// </summary>
    public ItemBase? Create(ItemForAquarium item) => item switch
    {
        Creature creature => new CreatureDataExchange(creature),
        Decoration decoration => new DecoDataExchange(decoration),
        Background background => new BackgroundDataExchange(background),
        Gravel gravel => new GravelDataExchange(gravel),
        Light light => new LightDataExchange(light),
        Filter filter => new FilterDataExchange(filter),
        _ => null,
    };

    /// <summary>
    /// Unlike items, prototypes include tanks, which have a Create method of their own for the
    /// model object.
    /// </summary>
    public ItemPrototypeBase? Create(ItemPt prototype) => prototype switch
    {
        CreaturePt creature => new CreaturePtDataExchange(creature),
        DecorationPt decoration => new DecoPtDataExchange(decoration),
        BackgroundPt background => new BackgroundPtDataExchange(background),
        GravelPt gravel => new GravelPtDataExchange(gravel),
        LightPt light => new LightPtDataExchange(light),
        FilterPt filter => new FilterPtDataExchange(filter),
        AquariumPt tank => new AquariumPtDataExchange(tank),
        _ => null,
    };

    public AquariumBase Create(Aquarium tank) => new AquariumDataExchange(tank);

    public GiftPrototypeBase CreateGiftPrototype(ItemPt prototype) => new GiftPrototypeDataExchange(prototype);

    /// <summary>
    /// The gift must have an ItemPt, as the exclamation mark checks nothing at run time. Passing
    /// the gift itself as the last argument is what makes the record count as in the inbox.
    /// </summary>
    public GiftBase Create(Gift gift) => new GiftDataExchange(gift.ItemPt!.ToGiftRecord(), gift.SenderTessmarNetworkId, gift);

    public ChoreBase Create(Chore chore) => new ChoreDataExchange(chore);

    /// <summary>
    /// A null tank or a record of another class is passed over silently.
    /// </summary>
    public void InvalidateCreatures(AquariumBase tank) => (tank as AquariumDataExchange)?.InvalidateCreatures();

    public ResultErrorTypes ToResultError(LogicErrorType error) => error.ToUIResultErrorTypes();
}
