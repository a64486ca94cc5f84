namespace Marindel3.Content.Starfish;

/// <summary>A feature of a starfish's back.</summary>
/// <param name="Color">Its alpha is how well it covers.</param>
/// <param name="Size">As a share of the starfish's radius.</param>
public sealed record Trim(Color Color, float Size);
