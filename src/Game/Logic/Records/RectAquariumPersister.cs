/*
 * Adds to AquariumPersister what a rectangular tank has besides: a floor and its decorations. The
 * constructor collects their records, and ReadFloor and WriteFloor store them, the floor first.
 */
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace Marindel3.Logic;

/// <summary>A saved rectangular tank.</summary>
public sealed class RectAquariumPersister : AquariumPersister
{
    private const int ChecksumGuard = 0x6E2A59;

    public RectAquariumPersister()
    {
    }

    public RectAquariumPersister(RectAquarium tank, int index, bool isPublishedAqua) : base(tank, index, isPublishedAqua)
    {
        Gravel = tank.Gravel.GetPersister();
        Decorations = [.. tank.Decorations.Select(decoration => decoration.GetPersister())];
    }

    public GravelPersister Gravel { get; set; } = new();
    public List<DecorationPersister> Decorations { get; set; } = [];

    /// <summary>
    /// Extends the base checksum by the number of decorations and the id of the floor, so both must
    /// be filled before it is calculated.
    /// </summary>
    public override long GetChecksum(int? version, PersistencePurpose? purpose) =>
        base.GetChecksum(version, purpose) ^ Decorations.Count ^ ChecksumFromString(Gravel.UniqueId) ^ ChecksumGuard;

    /// <summary>
    /// The tuple is evaluated from left to right, which reads the floor before the decorations as
    /// WriteFloor stores them.
    /// </summary>
    protected override void ReadFloor(OwnTypeCarrier carrier) =>
        (Gravel, Decorations) = (carrier.ReadOwnType<GravelPersister>(), carrier.ReadOwnTypes<DecorationPersister>());

    protected override void WriteFloor(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WriteOwnType(Gravel, purpose);
        carrier.WriteOwnTypes(Decorations, purpose);
    }
}
