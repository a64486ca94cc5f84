/*
 * Presents the tank itself: its identity, value, water, neighbours and publication. This part also
 * declares the constructor parameter tank, on which the creature and furnishing parts work as
 * well. Reads go straight to the model; requests change it and then answer the callback, mostly
 * after checking that the tank is owned.
 */
using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents one of the player's tanks.</summary>
internal sealed partial class AquariumDataExchange(Aquarium tank) : AquariumBase, IItemRecord
{
    Item IItemRecord.Item => tank;

    public override Sprite? Icon => tank.GetSprite();
    public override ItemPrototypeBase ItemPrototype => tank.Prototype.ToRecord();
    public override string InternalIdentifier => tank.ThumbId;
    public override string GivenName => tank.GivenName;
    public override bool IsGift => tank.IsGift;
    public override Money SellFor => tank.GetPriceToSell().ToUIMoneyType();
    public override int HealthValue => tank.HealthValue;

    public override WaterTypes WaterType => tank.WaterType.ToUIWaterTypes();
    public override float ChangeWaterInSeconds => tank.Water.ChangeInSeconds;
    public override Money ChangeWaterFor => tank.PriceForWaterChange.ToUIMoneyType();

    /// <summary>
    /// Runs the full neighbour lookup, so it agrees with GetNextAqua at the moment of the call.
    /// </summary>
    public override bool HasNextAqua => GetNextAqua() is not null;
    public override bool HasPreviousAqua => GetPreviousAqua() is not null;

    public override DateTime LastPublicationTime
    {
        // The marker for a tank never published is not a real time and must not reach the DateTime
        // constructor; such a tank gives the default date.
        get => tank.PublishedAtLocalTimeInTicks == Aquarium.AquariumNeverPublished
            ? default
            : new DateTime(tank.PublishedAtLocalTimeInTicks, DateTimeKind.Utc);
        // Stored as UTC ticks, which is what the getter assumes. ToUniversalTime treats a value of
        // unspecified kind as local time.
        set => tank.PublishedAtLocalTimeInTicks = value.ToUniversalTime().Ticks;
    }

    public override AquariumBase? GetNextAqua() => tank.Player.Aquariums.Beside(tank, 1)?.ToRecord();

    public override AquariumBase? GetPreviousAqua() => tank.Player.Aquariums.Beside(tank, -1)?.ToRecord();

    public override PublishingInfo GetPublishingInfo() => new(
        tank.ThumbId,
        Manager.Instance.GetPublishingDataForAquarium(tank),
        tank.IsBeautifulEnoughToPublish ? PublishingQuality.Publishable : PublishingQuality.NotPublishableDueToQuality);

    public override void RequestAlterGivenName(string newName, ResultCallback? callback)
    {
        tank.GivenName = newName;
        callback?.InvokeSuccess();
    }

    public override void RequestChangeWater(ResultCallback? callback)
    {
        // An unowned tank has been refused by Requires already, so each path answers just once.
        if (callback.Requires(tank.IsOwned()))
            AnswerWithSound(tank.ChangeWater(out var error), error, SoundName.WaterChange, callback);
    }

    /// <summary>
    /// Shared with the healing of creatures. The sound is played only on success, and before the
    /// callback is answered.
    /// </summary>
    private static void AnswerWithSound(bool succeeded, LogicError? error, SoundName sound, ResultCallback? callback)
    {
        if (succeeded)
            Manager.PlaySound(sound);
        callback.Answer(succeeded, error);
    }
}
