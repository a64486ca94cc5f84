/*
 * Lists the player's tanks and switches, reorders or visits them, and serves demo and published
 * tanks. Requests on the player's own tanks go through ToOwnTank, which turns a record into a
 * model tank or null. Visited tanks are read from bytes by VisitedTank.Read; a record whose
 * Visited is null can exist and is reported as corrupted only when it is played. A visit starts
 * with Hub.ShowFriendAquarium and ends with Hub.HideFriendAquarium, for demo and friend tanks
 * alike.
 */
using System.Collections.ObjectModel;
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToLogic
{
    private readonly RefilledList<AquariumBase> tanks = new();
    /// <summary>
    /// Filled by the first GetAllDemoTanks and then kept, because reading means parsing the bytes
    /// of each demo tank.
    /// </summary>
    private ReadOnlyCollection<DemoAquariumBase>? demoTanks;

    public override AquariumBase? CurrentTank => Player.CurrentAquarium?.ToRecord();

    public override DecoBase? DecorationCurrentlyEdited => RectangularView?.SelectedDecoration?.ToRecord<DecoBase>();

    public override bool IsExtraExperienceAvailable => Player.CurrentAquarium is { CanCollectXP: true };

    /// <summary>
    /// Null without a current tank, and also when its view is of another kind; the decoration
    /// members above and below then return null or do nothing.
    /// </summary>
    private static IRectAquariumView? RectangularView => Player.CurrentAquarium?.View as IRectAquariumView;

    public override ReadOnlyCollection<AquariumBase> GetAllTanks(GetAllTanksUseCases useCase, ItemPrototypeBase? prototype, ItemBase? item)
    {
        IEnumerable<Aquarium> listed = Player.Aquariums;
        // The list stays complete for FullListNeeded, and also when the prototype is missing or is
        // not something that goes into a tank.
        if (useCase != GetAllTanksUseCases.FullListNeeded && prototype.ToLgItemPt() is ItemForAquariumPt newcomer)
        {
            // A null origin excludes no tank. Take a filter from tank A moved with MoveFilter
            // while tank B is current: the origin is A, so B remains a target. Without the item,
            // the origin would be B.
            var origin = OriginOf(item, useCase);
            listed = listed.Where(tank => tank != origin && newcomer.Suits(tank.WaterType));
        }

        return tanks.Refill(listed.Select(tank => tank.ToRecord()));
    }

    public override void RequestPlayTank(AquariumBase? tank, ResultCallback? callback)
    {
        // A record that gives no tank of the player's leaves the current tank as it was and is
        // answered with false.
        var own = tank.ToOwnTank();
        if (own is not null)
            Player.CurrentAquarium = own;
        callback.Answer(own is not null);
    }

    public override void RequestMoveTankLeft(AquariumBase? tank, ResultCallback? callback) => MoveTank(tank, -1, callback);

    public override void RequestMoveTankRight(AquariumBase? tank, ResultCallback? callback) => MoveTank(tank, 1, callback);

    public override void RequestResetDecorationCurrentlyEdited() => RectangularView?.ClearSelectedDecoration();

    public override void RequestRecomputeGravel(ResultCallback? callback)
    {
        // The pattern also fails on null, so having no current tank is refused in the same way as
        // having one of another shape.
        if (Player.CurrentAquarium is not RectAquarium tank)
        {
            callback.Refuse();
            return;
        }

        tank.Gravel.RandomHeightMap();
        Manager.PlaySound(SoundName.SandChange);
        callback?.InvokeSuccess();
    }

    public override void RequestPayoutExtraExperience() => Player.CurrentAquarium?.PayCollectedXP();

    public override ReadOnlyCollection<DemoAquariumBase> GetAllDemoTanks() =>
        demoTanks ??= new([.. Hub.DemoAquariums.Select(asset => new DemoAquariumDataExchange(VisitedTank.Read(asset.Bytes)))]);

    public override void RequestPlayDemoTank(DemoAquariumBase tank, ResultCallback? callback)
    {
        // Visited has to be there before the hub is called, since its tank is what gets shown.
        if (tank is DemoAquariumDataExchange { Visited: { } demo })
            Apply(() => Hub.ShowFriendAquarium(demo.Tank), callback);
        else
            callback?.InvokeError(ResultErrorTypes.CorruptedPublishedAquariumData);
    }

    public override void RequestViewDemoTankEnd(ResultCallback? callback) => Apply(Hub.HideFriendAquarium, callback);

    /// <summary>
    /// The record is made even if the bytes could not be read; RequestPlayPublishedTank checks that
    /// later.
    /// </summary>
    public override PublishedAquariumBase GetPublishedTank(
        AquariumBase.PublishingInfo data, string senderTessmarNetworkId, DateTime publicationTime) =>
        new PublishedAquariumDataExchange(VisitedTank.Read(data.Data), senderTessmarNetworkId) { LastPublicationTime = publicationTime };

    public override void RequestPlayPublishedTank(PublishedAquariumBase tank, bool isRandom, ResultCallback? callback)
    {
        if (tank is not PublishedAquariumDataExchange { Visited: { } published })
        {
            callback?.InvokeError(ResultErrorTypes.CorruptedPublishedAquariumData);
            return;
        }

        Hub.ShowFriendAquarium(published.Record);
        // Only a tank chosen on purpose counts as watched in the progress; one shown at random
        // does not.
        if (!isRandom)
            Player.Progress.FriendTankWatched(published.Tank.ThumbId);
        callback?.InvokeSuccess();
    }

    public override void RequestViewFriendTankEnd(ResultCallback? callback) => Apply(Hub.HideFriendAquarium, callback);

    /// <summary>The tank that a thing comes from, which is no target for it.</summary>
    private static Aquarium? OriginOf(ItemBase? item, GetAllTanksUseCases useCase) => useCase switch
    {
        GetAllTanksUseCases.PlaceCreatureCaught or GetAllTanksUseCases.MoveGift or GetAllTanksUseCases.MoveFromStorage => null,

        // These can be moved from the info window of any tank.
        GetAllTanksUseCases.MoveBackground or GetAllTanksUseCases.MoveFilter or GetAllTanksUseCases.MoveGravel
            or GetAllTanksUseCases.MoveLight when item is not null =>
            item is FixtureBase or FilterBase ? (item.ToLgItem() as ItemForAquarium)?.Aquarium : null,
        _ => Player.CurrentAquarium,
    };

    private static void MoveTank(AquariumBase? tank, int places, ResultCallback? callback)
    {
        // One error covers both causes: the tank is not the player's, or MoveAquarium turned the
        // move down.
        if (tank.ToOwnTank() is { } own && Player.MoveAquarium(own, places))
            callback?.InvokeSuccess();
        else
            callback?.InvokeError(ResultErrorTypes.TankCannotBeMoved);
    }
}
