/*
 * Stores a reduced game of experience, skills, tanks and automation switches in a layout of its
 * own. It inherits the capture of the whole player, but its overrides do not call the base
 * versions, so after reading the other properties still have their initial values.
 */
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace Marindel3.Logic;

/// <summary>As much of a game as the wallpaper needs to play its tanks.</summary>
public sealed class PlayerWallpaperPersister : PlayerPersister
{
    private const long ChecksumGuard = 0x5761_6C6C_7061_7072;
    /// <summary>
    /// Places kept around the three automation switches: 4 + 3 + 3 makes ten flags, with the
    /// switches at indexes 4, 5 and 6.
    /// </summary>
    private const int SpareFlagsBefore = 4, SpareFlagsAfter = 3;

    public PlayerWallpaperPersister()
    {
    }

    public PlayerWallpaperPersister(Player player) : base(player)
    {
    }

    /// <summary>
    /// Covers only values that this layout stores. The base formula would include the coins, which
    /// are captured when writing but are 0 after reading, so the two sums would differ.
    /// </summary>
    public override long GetChecksum(int? version, PersistencePurpose? purpose) => Xp ^ ChecksumGuard ^ TanksChecksum(version, purpose);

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        // Needed although this layout has no version checks of its own, because the records nested
        // in the tanks ask for the version.
        carrier.ReadSaveVersion();
        Xp = carrier.ReadLong();
        ReadSkills(carrier);
        ReadTanks(carrier);
        bool[] flags = [.. Enumerable.Range(0, SpareFlagsBefore + 3 + SpareFlagsAfter).Select(_ => carrier.ReadBool())];
        (IsAutoFeederActive, IsAutoDoctorActive, IsAutoCleanerActive) = (flags[SpareFlagsBefore], flags[SpareFlagsBefore + 1], flags[SpareFlagsBefore + 2]);
        VerifyChecksum(carrier, (int)carrier.Version);
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WriteInt((int)SaveVersion.Current);
        carrier.WriteLong(Xp);
        WriteSkills(carrier);
        WriteTanks(carrier, purpose);
        Array.ForEach(
            [.. new bool[SpareFlagsBefore], IsAutoFeederActive, IsAutoDoctorActive, IsAutoCleanerActive, .. new bool[SpareFlagsAfter]], carrier.WriteBool);
        WriteChecksum(carrier, (int)SaveVersion.Current);
    }
}
