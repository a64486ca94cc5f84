using Marindel3.Content.Fish;

namespace Marindel3.Content.Jellies;

/// <summary>What a jellyfish trails: the tentacles round its rim, or the arms round its mouth.</summary>
/// <param name="Count">How many there are.</param>
/// <param name="Length">Of the longest.</param>
/// <param name="Width">At the widest.</param>
/// <param name="Color">From root to tip.</param>
public sealed record Trailers(int Count, float Length, float Width, Gradient Color);
