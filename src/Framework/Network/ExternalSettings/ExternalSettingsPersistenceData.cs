using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace TessmarV2.Network.ExternalSettings;

/// <summary>The saved state of an <see cref="ExternalSettingsHandler"/>.</summary>
public sealed class ExternalSettingsPersistenceData : OwnTypeData
{
    private const int CurrentVersion = 1;

    public Dictionary<string, string> ExternalSettings { get; set; } = [];

    /// <summary>UTC.</summary>
    public DateTime LastQueryTime { get; set; }

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        carrier.ReadInt();
        var keys = carrier.ReadStrings() ?? [];
        foreach (var (key, value) in keys.Zip(carrier.ReadStrings() ?? []))
            ExternalSettings[key] = value;
        LastQueryTime = new DateTime(carrier.ReadLong(), DateTimeKind.Utc);
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WriteInt(CurrentVersion);
        carrier.WriteStrings(ExternalSettings.Keys);
        carrier.WriteStrings(ExternalSettings.Values);
        carrier.WriteLong(LastQueryTime.Ticks);
    }
}
