namespace Marindel3.Content.Jellies;

/// <summary>Lines that run from the top of a bell towards its rim.</summary>
/// <param name="Count">How many there are all round.</param>
/// <param name="Color">Its alpha is how solid they are.</param>
/// <param name="Width">As a share of the room each has.</param>
/// <param name="From">Where they start, from 0 at the top to 1 at the rim.</param>
/// <param name="To">Where they end.</param>
public sealed record Spokes(int Count, Color Color, float Width, float From, float To);
