using Tessmar.Host.Rendering;
using Tessmar.MRE.Infrastructure;

namespace Tessmar.MRE.Persistence;

/// <summary>A cache of meshes, one file each.</summary>
public sealed class MeshFileStorage(Folder folder, string extension)
    : TypeBasedFileStorageBase(folder, extension, PersistenceOptions.Plain, ErrorUseCases.MeshFileStorage)
{
    public DelayedValue<Result> SaveNoThrow(Mesh mesh, string identifier) => SaveRecord(new StoredMesh { Mesh = mesh }, identifier);

    public Result SaveNoThrowBlocking(Mesh mesh, string identifier) => SaveRecordBlocking(new StoredMesh { Mesh = mesh }, identifier);

    public DelayedValue<Result<Mesh>> LoadNoThrow(string identifier) => LoadRecord<StoredMesh, Mesh>(identifier, Unpack);

    public Result<Mesh> LoadNoThrowBlocking(string identifier) => LoadRecordBlocking<StoredMesh, Mesh>(identifier, Unpack);

    private Result<Mesh> Unpack(StoredMesh record) => record.Mesh is null ? Failure<Mesh>("error: empty") : new Result<Mesh>(record.Mesh);
}
