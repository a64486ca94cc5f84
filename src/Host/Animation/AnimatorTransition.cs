namespace Tessmar.Host.Animation;

/// <summary>A way from one state to another, taken as soon as all of its conditions hold.</summary>
/// <param name="From">None leads from every state, the target included, which then starts over.</param>
/// <param name="To">The name of the state it leads to.</param>
public sealed record AnimatorTransition(string? From, string To)
{
    /// <summary>A trigger that must be set, and that taking the transition uses up.</summary>
    public string? Trigger { get; init; }

    /// <summary>A flag that must be on.</summary>
    public string? Flag { get; init; }

    /// <summary>The state must have played to its end.</summary>
    public bool WaitsForEnd { get; init; }
}
