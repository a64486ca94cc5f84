namespace Marindel3.Logic;

/// <summary>The names that new creatures get, in an order that is the same on every start but differs between computers.</summary>
public sealed class CreatureNames
{
    private readonly string[] shuffled;

    public CreatureNames(IEnumerable<string> names, string deviceId)
    {
        shuffled = [.. names];
        var random = new RandomGenerator(deviceId.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));
        for (int i = 0; i < shuffled.Length; i++)
        {
            int other = random.Range(i, shuffled.Length);
            (shuffled[i], shuffled[other]) = (shuffled[other], shuffled[i]);
        }
    }

    public int Count => shuffled.Length;

    /// <summary>Moves the player on by one name, so that none comes twice before all have been used.</summary>
    public string Next(Player player)
    {
        int next = player.LastCreatureNameIdxUsed + 1;
        player.LastCreatureNameIdxUsed = next >= 0 && next < Count ? next : 0;
        return shuffled[player.LastCreatureNameIdxUsed];
    }
}
