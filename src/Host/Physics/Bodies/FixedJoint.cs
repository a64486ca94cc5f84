namespace Tessmar.Host.Physics;

/// <summary>A joint that does not turn.</summary>
public sealed class FixedJoint : Joint;
