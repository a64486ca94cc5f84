using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>A prize, written as in <c>[250, coin]</c>.</summary>
public sealed record RewardEntry(int Amount, RewardType Type);
