namespace Tessmar.Host.Physics;

/// <summary>The local axis along which a capsule lies.</summary>
public enum CapsuleDirection
{
    X,
    Y,
    Z,
}
