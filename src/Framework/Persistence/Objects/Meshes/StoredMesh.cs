using Tessmar.Host.Rendering;
using Tessmar.MRE.Infrastructure;

namespace Tessmar.MRE.Persistence;

/// <summary>A mesh as a stored object.</summary>
public sealed class StoredMesh : PersistableBase
{
    private const ushort LatestVersion = 0;

    public Mesh? Mesh { get; set; }

    public override bool SupportsAsyncExecution => false;

    public override Result SaveNoThrow(PersistableSaveHelper helper, PersistenceSystem targetSystem) => SerializeHelper.Serialize(
        helper, SerializeHelper.DataTypes.Mesh, LatestVersion, () => MeshSerializer.SerializeV0(Mesh ?? throw InvalidPersistedDataException.Invalid, helper));

    public override Result LoadNoThrow(PersistableLoadHelper helper, PersistenceSystem sourceSystem, object? parameter)
    {
        Result<Mesh> loaded = SerializeHelper.Deserialize(
            helper, SerializeHelper.DataTypes.Mesh, LatestVersion, ErrorUseCases.MeshFileStorage, () => MeshSerializer.DeserializeV0(helper));
        Mesh = loaded.Value;
        return new Result(loaded.Exception);
    }
}
