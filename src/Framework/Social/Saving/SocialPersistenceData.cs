/*
 * Bundles one record per network into a single saved block that starts with a version byte. The
 * internal constructor collects the records from the networks, and Records lists them for writing.
 * Reading takes them in that same order, so a change to the order or number of records needs a new
 * version and a matching branch in ReadInternal.
 */
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace TessmarV2.Social;

/// <summary>The saved state of all networks that have any.</summary>
public sealed class SocialPersistenceData : SocialPersistenceDataBase
{
    private const byte VersionWithThreeNetworks = 1;
    private const byte VersionWithFiveNetworks = 2;

    public SocialPersistenceData()
    {
    }

    internal SocialPersistenceData(Func<SocialNetworks, SocialPersistenceDataBase?> stateOf)
    {
        // A null state and one of another type both end as an empty record, so no property is ever
        // null after this constructor.
        GooglePlayGames = stateOf(SocialNetworks.GooglePlayGames) as GooglePlayGamesPersistenceData ?? new();
        GameCircle = stateOf(SocialNetworks.GameCircle) as GameCirclePersistenceData ?? new();
        GameCenter = stateOf(SocialNetworks.GameCenter) as GameCenterPersistenceData ?? new();
        ICloud = stateOf(SocialNetworks.ICloud) as ICloudPersistenceData ?? new();
        Facebook = stateOf(SocialNetworks.Facebook) as FacebookPersistenceData ?? new();
    }

    public GooglePlayGamesPersistenceData GooglePlayGames { get; private set; } = new();
    public GameCirclePersistenceData GameCircle { get; private set; } = new();
    public GameCenterPersistenceData GameCenter { get; private set; } = new();
    public ICloudPersistenceData ICloud { get; private set; } = new();
    public FacebookPersistenceData Facebook { get; private set; } = new();

    /// <summary>In stored order.</summary>
    internal (SocialNetworks Network, SocialPersistenceDataBase Record)[] Records =>
    [
        (SocialNetworks.GooglePlayGames, GooglePlayGames), (SocialNetworks.GameCircle, GameCircle), (SocialNetworks.GameCenter, GameCenter),
        (SocialNetworks.ICloud, ICloud), (SocialNetworks.Facebook, Facebook),
    ];

    /// <summary>
    /// Version 1 ends after the third record. Reading on would take bytes that belong to whatever
    /// follows, so ICloud and Facebook keep the values they had, which are empty records in a new
    /// object.
    /// </summary>
    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        byte version = carrier.ReadByte();
        GooglePlayGames = carrier.ReadOwnType<GooglePlayGamesPersistenceData>();
        GameCircle = carrier.ReadOwnType<GameCirclePersistenceData>();
        GameCenter = carrier.ReadOwnType<GameCenterPersistenceData>();
        if (version == VersionWithThreeNetworks)
            return;

        ICloud = carrier.ReadOwnType<ICloudPersistenceData>();
        Facebook = carrier.ReadOwnType<FacebookPersistenceData>();
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        // New saves carry version 2, which makes the reader expect all five records.
        carrier.WriteByte(VersionWithFiveNetworks);
        foreach (var (_, record) in Records)
            carrier.WriteOwnType(record, purpose);
    }
}
