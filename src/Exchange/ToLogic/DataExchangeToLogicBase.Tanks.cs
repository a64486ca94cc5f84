/*
 * Lists the tanks, moves them, and switches the view between the player's own tanks, demo tanks
 * and published ones. A demo tank is taken from its list and played directly, while a published
 * one is first built from its publishing data and then played. Demo views and friend views each
 * have their own request to end them.
 */
using System.Collections.ObjectModel;

namespace TessmarV2.MR3.DataExchange;

public abstract partial class DataExchangeToLogicBase
{
    /// <summary>Absent before a game is loaded and while somebody else's tank is shown.</summary>
    public abstract AquariumBase? CurrentTank { get; }

    /// <summary>
    /// Can be null, so test it before use.
    /// </summary>
    public abstract DecoBase? DecorationCurrentlyEdited { get; }
    public abstract bool IsExtraExperienceAvailable { get; }

    /// <summary>The player's tanks; with a prototype, those that are a target for it in the use case.</summary>
    public abstract ReadOnlyCollection<AquariumBase> GetAllTanks(GetAllTanksUseCases useCase, ItemPrototypeBase? prototype, ItemBase? item);

    public abstract void RequestPlayTank(AquariumBase? tank, ResultCallback? callback);
    public abstract void RequestMoveTankLeft(AquariumBase? tank, ResultCallback? callback);
    public abstract void RequestMoveTankRight(AquariumBase? tank, ResultCallback? callback);

    public abstract void RequestResetDecorationCurrentlyEdited();
    public abstract void RequestRecomputeGravel(ResultCallback? callback);
    public abstract void RequestPayoutExtraExperience();

    public abstract ReadOnlyCollection<DemoAquariumBase> GetAllDemoTanks();
    public abstract void RequestPlayDemoTank(DemoAquariumBase tank, ResultCallback? callback);
    public abstract void RequestViewDemoTankEnd(ResultCallback? callback);

    /// <summary>
    /// Returns the tank at once, without a callback. The sender and the publication time are
    /// separate arguments beside the publishing data.
    /// </summary>
    public abstract PublishedAquariumBase GetPublishedTank(
        AquariumBase.PublishingInfo data, string senderTessmarNetworkId, DateTime publicationTime);
    public abstract void RequestPlayPublishedTank(PublishedAquariumBase tank, bool isRandom, ResultCallback? callback);
    public abstract void RequestViewFriendTankEnd(ResultCallback? callback);
}
