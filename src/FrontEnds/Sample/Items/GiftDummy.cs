namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample gift in the inbox. What comes out of it is a fresh sample creature.</summary>
internal sealed class GiftDummy(string sender) : GiftBase(new GiftPrototypeDummy(), sender)
{
    public override void CanMove(ResultCallback? callback) => callback.Answer(ResultErrorTypes.HigherLevelNeeded.When(ItemPrototype.IsLocked));

    public override void Remove(ResultCallback? callback) => callback.Answer(act: () => DataExchangeToLogicDummy.Current.GiftList.Remove(this));

    public override void RequestMove(AquariumBase target, ResultCallback? callback) =>
        callback.Answer(ResultErrorTypes.CreatureCapacityReached.When(target.FullyFilled), () =>
        {
            ((AquariumDummyImpl)target).Add(new CreatureDummyImpl(isGift: true));
            Remove(null);
        });
}
