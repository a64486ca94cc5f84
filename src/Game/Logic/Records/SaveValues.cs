using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace Marindel3.Logic;

/// <summary>The values that several records of the saved game share, and the version that decides their layout.</summary>
internal static class SaveValues
{
    extension(OwnTypeCarrier carrier)
    {
        /// <summary>Of the game or the tank that is being read.</summary>
        public SaveVersion Version => (SaveVersion)(carrier.OuterVersion ?? throw new TessmarV2.Persistence.InvalidDataException());

        public bool Has(SaveVersion change) => carrier.Version >= change;

        /// <summary>Reads the version and hands it down to the nested records.</summary>
        public void ReadSaveVersion()
        {
            int version = carrier.ReadInt();
            carrier.OuterVersion = version <= (int)SaveVersion.Current ? version : throw new UnknownVersionException(version);
        }

        /// <summary>A float that the simulation can work with: tanks also come from strangers.</summary>
        public float ReadNumber() => carrier.ReadFloat() is var number && float.IsFinite(number) ? number : 0;

        public Vector3 ReadVector() => new(carrier.ReadNumber(), carrier.ReadNumber(), carrier.ReadNumber());

        public void WriteVector(Vector3 vector)
        {
            carrier.WriteFloat(vector.X);
            carrier.WriteFloat(vector.Y);
            carrier.WriteFloat(vector.Z);
        }

        public Price ReadPrice() => carrier.Has(SaveVersion.Rays)
            ? new Price(carrier.ReadULong(), carrier.ReadULong())
            : new Price((ulong)carrier.ReadLong(), (ulong)carrier.ReadLong());

        public void WritePrice(Price price)
        {
            carrier.WriteULong(price.Coins);
            carrier.WriteULong(price.Cowries);
        }
    }
}
