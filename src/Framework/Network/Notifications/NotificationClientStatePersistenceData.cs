using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace TessmarV2.Network.Notifications;

/// <summary>The saved state of one announcement. Times are UTC ticks, 0 for never.</summary>
public sealed class NotificationClientStatePersistenceData : OwnTypeData
{
    public string Key { get; set; } = "";
    public string Json { get; set; } = "";
    public int ShowsPositive { get; set; }
    public int ShowsNegative { get; set; }
    public int ShowsNeutral { get; set; }
    public long LastShown { get; set; }
    public long LastShownPositive { get; set; }
    public NotificationStates State { get; set; }

    internal NotificationClientStatePersistenceData Copy() => (NotificationClientStatePersistenceData)MemberwiseClone();

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        Key = carrier.ReadString() ?? "";
        Json = carrier.ReadString() ?? "";
        ShowsPositive = carrier.ReadInt();
        ShowsNegative = carrier.ReadInt();
        ShowsNeutral = carrier.ReadInt();
        LastShown = carrier.ReadLong();
        LastShownPositive = carrier.ReadLong();
        State = Enum.TryParse(carrier.ReadString(), out NotificationStates state) && Enum.IsDefined(state)
            ? state
            : NotificationStates.Finished;
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WriteString(Key);
        carrier.WriteString(Json);
        carrier.WriteInt(ShowsPositive);
        carrier.WriteInt(ShowsNegative);
        carrier.WriteInt(ShowsNeutral);
        carrier.WriteLong(LastShown);
        carrier.WriteLong(LastShownPositive);
        carrier.WriteString(State.ToString());
    }
}
