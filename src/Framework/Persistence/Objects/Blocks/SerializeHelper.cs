using Tessmar.MRE.Infrastructure;

namespace Tessmar.MRE.Persistence;

/// <summary>The header that a stored object begins with: a byte for its type and 16 bits for its version.</summary>
public static class SerializeHelper
{
    public enum DataTypes
    {
        Mesh,
        Texture,
        Bytes,
    }

    public static Result Serialize(PersistableSaveHelper helper, DataTypes dataType, ushort version, Action writeBody) => Attempt.Run(() =>
    {
        helper.WriteByteOrThrow((byte)dataType);
        helper.WriteUShortOrThrow(version);
        writeBody();
    });

    /// <summary>Reads the body when the header is the expected one; another header fails with the given use case.</summary>
    public static Result<T> Deserialize<T>(PersistableLoadHelper helper, DataTypes dataType, ushort version, ErrorUseCases useCase, Func<T> readBody) =>
        Attempt.Chain(() =>
        {
            var found = (DataTypes)helper.ReadByteOrThrow();
            if (found != dataType)
                return new Result<T>(new ResultException($"wrong data type: {found}", useCase));
            if (helper.ReadUShortOrThrow() != version)
                return new Result<T>(new ResultException($"unknown {dataType.ToString().ToLowerInvariant()} version", useCase));

            return new Result<T>(readBody());
        });
}
