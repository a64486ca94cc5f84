/*
 * Holds the gifts that have arrived, up to a fixed number, until they are removed or turned into
 * items in a tank.
 */
using static Marindel3.Logic.LogicError;

namespace Marindel3.Logic;

public sealed partial class Player
{
    public const int GiftInboxSize = 10;

    private readonly List<Gift> receivedGifts = [];

    public IReadOnlyList<Gift> ReceivedGifts => receivedGifts;

    public bool CanReceiveGift => receivedGifts.Count < GiftInboxSize;

    public long LastTimeGiftSent { get; set; }

    public bool AddReceivedGift(Gift? gift, out LogicError? error)
    {
        // Room is checked first, so a full inbox answers NoSpaceForGifts even for a null gift.
        if (!CanReceiveGift)
            return Refuse(LogicErrorType.NoSpaceForGifts, out error);
        if (gift?.ItemPt is null)
            return Refuse(LogicErrorType.GiftUnknown, out error);

        receivedGifts.Add(gift);
        Progress.GiftReceived();
        return Accept(out error);
    }

    public bool RemoveReceivedGift(Gift? gift, out LogicError? error) =>
        Require(gift is not null && receivedGifts.Remove(gift), LogicErrorType.GiftCannotBeRemoved, out error);

    public bool PlaceReceivedGift(Gift? gift, Aquarium? targetAquarium, out LogicError? error)
    {
        // Only a gift whose prototype belongs in a tank can be placed, and it must still be in the
        // inbox.
        if (gift?.ItemPt is not ItemForAquariumPt prototype || targetAquarium is null || !receivedGifts.Contains(gift))
            return Refuse(LogicErrorType.GiftCannotBePlaced, out error);
        // When the tank refuses the item, its own error is passed on and the gift stays in the
        // inbox.
        if (targetAquarium.TryToAddItemPt(prototype, out error) is not { } item)
            return false;

        item.IsGift = true;
        receivedGifts.Remove(gift);
        Manager.GiftPlaced();
        return true;
    }
}
