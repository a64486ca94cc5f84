namespace Finwork3;

/// <summary>Where an extension may go.</summary>
public enum BodyExtensionConstraint
{
    None,

    /// <summary>In the fish's centre plane.</summary>
    Vertical,
}
