/*
 * Keeps the list of sample tanks, the tank on show and the decoration being edited. Playing any
 * kind of tank goes through RequestPlayTank, which pretends to work for a while and then calls
 * Show. Moving and removing change TanksTest in place and then tell UI that the tanks have
 * changed. The list is drawn on first use and shared with the shop, which adds and sells tanks.
 */
using System.Collections.ObjectModel;
using static TessmarV2.MR3.DataExchange.ResultErrorTypes;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToLogicDummy
{
    private const float PretendedWorkSeconds = 1;

    private AquariumBase? currentTank;
    private DecoBase? editedDecoration;
    /// <summary>
    /// Grows with each pick and is reduced to the number of decorations on use. With three
    /// decorations the switch gives 0, none, 1, none, 2, none and then 0 again.
    /// </summary>
    private int nextDecorationToEdit;
    private bool hasExtraExperience = true;

    public override AquariumBase? CurrentTank => currentTank;

    public override DecoBase? DecorationCurrentlyEdited => editedDecoration;

    public override bool IsExtraExperienceAvailable => hasExtraExperience;

    /// <summary>
    /// Must not become empty, because ShowPossessions shows the first entry; RequestSellItem
    /// refuses to sell the last one.
    /// </summary>
    internal List<AquariumBase> TanksTest => field ??= Draw.Many<AquariumBase>(7, () => new AquariumDummyImpl());

    private List<DemoAquariumBase> Demos => field ??= Draw.Many<DemoAquariumBase>(10, () => new DemoAquariumDummy());

    /// <summary>
    /// The full list is a view that follows later changes. The filtered one is a copy with the
    /// tanks other than the current one whose water type is among those the prototype allows.
    /// </summary>
    public override ReadOnlyCollection<AquariumBase> GetAllTanks(GetAllTanksUseCases useCase, ItemPrototypeBase? prototype, ItemBase? item) =>
        useCase == GetAllTanksUseCases.FullListNeeded || prototype is null
            ? TanksTest.AsReadOnly()
            : [.. TanksTest.Where(tank => tank != currentTank && (tank.WaterType.AsSet() & prototype.WaterTypes) != 0)];

    public override ReadOnlyCollection<DemoAquariumBase> GetAllDemoTanks() => Demos.AsReadOnly();

    public override PublishedAquariumBase GetPublishedTank(AquariumBase.PublishingInfo data, string senderTessmarNetworkId, DateTime publicationTime) =>
        new PublishedAquariumDummy(data.Data, senderTessmarNetworkId) { LastPublicationTime = publicationTime };

    /// <summary>
    /// The tank becomes the current one when the pretended work ends, not when this method returns.
    /// </summary>
    public override void RequestPlayTank(AquariumBase? tank, ResultCallback? callback) =>
        RunLongOperation(() => Show(tank), PretendedWorkSeconds, transparent: false, callback);

    public override void RequestPlayDemoTank(DemoAquariumBase tank, ResultCallback? callback) => RequestPlayTank(tank, callback);

    public override void RequestPlayPublishedTank(PublishedAquariumBase tank, bool isRandom, ResultCallback? callback) => RequestPlayTank(tank, callback);

    public override void RequestViewDemoTankEnd(ResultCallback? callback) => callback.Answer();

    public override void RequestViewFriendTankEnd(ResultCallback? callback) => callback.Answer();

    /// <summary>
    /// The leftmost tank has no neighbour before it, which Swap answers with TankCannotBeMoved.
    /// </summary>
    public override void RequestMoveTankLeft(AquariumBase? tank, ResultCallback? callback) => Swap(tank, tank is null ? null : TanksTest.Before(tank), callback);

    public override void RequestMoveTankRight(AquariumBase? tank, ResultCallback? callback) => Swap(tank, tank is null ? null : TanksTest.After(tank), callback);

    public override void RequestRecomputeGravel(ResultCallback? callback) => RunLongOperation(() => { }, PretendedWorkSeconds, transparent: true, callback);

    public override void RequestResetDecorationCurrentlyEdited() => editedDecoration = null;

    /// <summary>There is no tank to pick a decoration in, so this switch picks the next one and lets it go, in turns.</summary>
    public override void RequestAlterDayNightModeTo(DayNightModes newMode, ResultCallback? callback) => callback.Answer(act: () =>
        editedDecoration = editedDecoration is null && currentTank?.Decos is { Count: > 0 } decos ? decos[nextDecorationToEdit++ % decos.Count] : null);

    /// <summary>
    /// Pays out once; later calls return without telling UI again.
    /// </summary>
    public override void RequestPayoutExtraExperience()
    {
        if (!hasExtraExperience)
            return;

        hasExtraExperience = false;
        UI.OnExtraExperienceAvailableChanged(false);
    }

    /// <summary>
    /// Drops the reference if it points to this item, so that an item that goes away does not
    /// remain the edited one.
    /// </summary>
    internal void StopEditing(ItemBase item)
    {
        if (item == editedDecoration)
            editedDecoration = null;
    }

    /// <summary>
    /// The assignment comes before the call, so CurrentTank already gives the new tank while UI
    /// handles the message.
    /// </summary>
    private void Show(AquariumBase? tank) => UI.OnCurrentTankChanged(currentTank = tank);

    private void Swap(AquariumBase? tank, AquariumBase? neighbour, ResultCallback? callback) => callback.Answer(TankCannotBeMoved.When(neighbour is null), () =>
    {
        int from = TanksTest.IndexOf(tank!), to = TanksTest.IndexOf(neighbour!);
        (TanksTest[from], TanksTest[to]) = (TanksTest[to], TanksTest[from]);
        UI.OnTanksChanged();
    });

    private void RemoveTank(AquariumBase tank)
    {
        // The neighbour has to be found before the removal, while the tank still has a position.
        // Of A, B and C, removing B leads to C, and removing C leads to B.
        AquariumBase? heir = TanksTest.After(tank) ?? TanksTest.Before(tank);
        TanksTest.Remove(tank);
        // Selling a tank that is not on show leaves the view as it is.
        if (tank == currentTank)
            Show(heir);
        UI.OnTanksChanged();
    }
}
