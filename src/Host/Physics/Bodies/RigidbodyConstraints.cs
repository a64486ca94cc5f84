namespace Tessmar.Host.Physics;

/// <summary>World axes along or about which the simulation does not move a body. Any of them locks a hinged body's hinge.</summary>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezeRotationX = 1,
    FreezeRotationY = 2,
    FreezeRotationZ = 4,
    FreezePositionX = 8,
    FreezePositionY = 16,
    FreezePositionZ = 32,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeAll = FreezeRotation | FreezePosition,
}
