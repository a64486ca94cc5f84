/*
 * Wraps a ConsentInfo for saving and, when read, replaces it with a new one, because the purpose
 * can only be set through the constructor.
 */
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace TessmarV2.MR3.Services.Consent;

/// <summary>The saved form of a <see cref="ConsentInfo"/>.</summary>
public sealed class ConsentInfoPersistenceData(ConsentInfo info) : OwnTypeData
{
    private const byte CurrentVersion = 0;

    /// <summary>
    /// The purpose is provisional; ReadInternal takes the real one from the save.
    /// </summary>
    public ConsentInfoPersistenceData()
        : this(new ConsentInfo(ConsentTypes.PersonalizedAds))
    {
    }

    public ConsentInfo Info { get; private set; } = info;

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        // Consumed only to reach the state behind it; the version does not affect the reading.
        carrier.ReadByte();
        var state = (ConsentAnswers)carrier.ReadInt();
        // The constructor argument is read first and the initialisers follow from top to bottom,
        // so their order must match WriteInternal.
        Info = new ConsentInfo((ConsentTypes)carrier.ReadInt())
        {
            State = state,
            TicksLastOptedIn = carrier.ReadLong(),
            TicksLastOptedOut = carrier.ReadLong(),
            LastOptInOrOutString = carrier.ReadString() ?? "",
            LastOptInOrOutIP = carrier.ReadString() ?? "",
        };
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WriteByte(CurrentVersion);
        carrier.WriteInt((int)Info.State);
        carrier.WriteInt((int)Info.Type);
        carrier.WriteLong(Info.TicksLastOptedIn);
        carrier.WriteLong(Info.TicksLastOptedOut);
        carrier.WriteString(Info.LastOptInOrOutString);
        carrier.WriteString(Info.LastOptInOrOutIP);
    }
}
