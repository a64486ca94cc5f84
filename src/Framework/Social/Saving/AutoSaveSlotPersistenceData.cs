using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace TessmarV2.Social;

/// <summary>The saved state of a network that only has to remember where its automatic backups go.</summary>
public abstract class AutoSaveSlotPersistenceData : SocialPersistenceDataBase
{
    /// <summary>Empty while automatic backups are off.</summary>
    public string AutoSaveFileName { get; set; } = "";

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        carrier.ReadByte();
        AutoSaveFileName = carrier.ReadString() ?? "";
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WriteByte(CurrentVersion);
        carrier.WriteString(StoreAutoSaveInformation(purpose) ? AutoSaveFileName : "");
    }
}
