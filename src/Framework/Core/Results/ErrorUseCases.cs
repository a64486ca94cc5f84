namespace Tessmar.MRE.Infrastructure;

/// <summary>The kind of operation a failure belongs to.</summary>
public enum ErrorUseCases
{
    Unknown,
    Success,
    Disk,
    Network,
    IO,
    TextureFileStorage,
    ByteFileStorage,
    MeshFileStorage,
    FirebaseAuth,
}
