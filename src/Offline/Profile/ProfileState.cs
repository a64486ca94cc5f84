using System.Collections.Immutable;

namespace Marindel3.Offline.Profile;

/// <summary>What the profile keeps on this device, apart from its id.</summary>
internal sealed record ProfileState
{
    public bool SharesWithFriends { get; init; }

    public ImmutableSortedSet<string> Achievements { get; init; } = [];

    public ImmutableDictionary<string, long> Scores { get; init; } = [];

    /// <summary>By slot, the saved game that this device last restored.</summary>
    public ImmutableDictionary<string, string> ChosenRevisions { get; init; } = [];
}
