using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace TessmarV2.Network.Notifications;

/// <summary>The saved state of a <see cref="NotificationHandler"/>.</summary>
public sealed class NotificationPersistenceData : OwnTypeData
{
    private const int CurrentVersion = 1;

    public List<NotificationClientStatePersistenceData> States { get; set; } = [];

    /// <summary>UTC.</summary>
    public DateTime LastQueryTime { get; set; }

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        carrier.ReadInt();
        States = carrier.ReadOwnTypes<NotificationClientStatePersistenceData>();
        LastQueryTime = new DateTime(carrier.ReadLong(), DateTimeKind.Utc);
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WriteInt(CurrentVersion);
        carrier.WriteOwnTypes(States, purpose);
        carrier.WriteLong(LastQueryTime.Ticks);
    }
}
