namespace Tessmar.Host.Physics;

/// <summary>How the vector given to <see cref="Rigidbody.AddForce"/> or <see cref="Rigidbody.AddTorque"/> is read.</summary>
public enum ForceMode
{
    /// <summary>Acts for the whole next step; a heavier body yields less.</summary>
    Force,

    /// <summary>Acts for the whole next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Added to the velocity at the next step, whatever the mass.</summary>
    VelocityChange,
}
