/*
 * Stores two switches of one network behind a version byte; reading must follow the order of
 * writing.
 */
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace TessmarV2.Social;

/// <summary>The saved state of <see cref="SocialNetworks.GameCircle"/>.</summary>
public sealed class GameCirclePersistenceData : SocialPersistenceDataBase
{
    public bool AutoSaveEnabled { get; set; }

    public bool TriedAutoSignIn { get; set; }

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        // The version is not needed yet, but its byte must be consumed or the switches would be
        // read from the wrong place.
        carrier.ReadByte();
        AutoSaveEnabled = carrier.ReadBool();
        TriedAutoSignIn = carrier.ReadBool();
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WriteByte(CurrentVersion);
        // Written as false for any purpose other than the local disk.
        carrier.WriteBool(AutoSaveEnabled && StoreAutoSaveInformation(purpose));
        carrier.WriteBool(TriedAutoSignIn);
    }
}
