using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Somebody else's tank: its saved record, and a tank of the stand-by player built from it.</summary>
internal sealed record VisitedTank(AquariumPersister Record, Aquarium Tank)
{
    public AquariumBase Looks { get; } = new AquariumDataExchange(Tank);

    /// <summary>None when the bytes are missing, damaged, or from a newer game.</summary>
    public static VisitedTank? Read(byte[]? published) =>
        Blobs.ReadPublishingData(published) is { } record && Aquarium.Restore(record, Player.DummyFriendPlayer) is { } tank
            ? new VisitedTank(record, tank)
            : null;
}
