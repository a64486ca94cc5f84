namespace Tessmar.Host.Physics;

/// <summary>Where a body is shown in the frames between two fixed steps.</summary>
public enum RigidbodyInterpolation
{
    /// <summary>Where the last step left it.</summary>
    None,

    /// <summary>Between the last two steps: smooth, and up to one step late.</summary>
    Interpolate,

    /// <summary>Carried on from the last step.</summary>
    Extrapolate,
}
