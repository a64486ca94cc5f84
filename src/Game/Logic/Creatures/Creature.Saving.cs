/*
 * Turns a creature into a saved record and back. The record holds the look as one string, the
 * prototype's id followed by an optional phenotype code. Restore cuts off the code to find the
 * prototype, and the constructor then reads the code for the phenotype. Times are taken over as
 * saved, so the next Calculate lives through everything since the saved LastCalcAtTime.
 */
namespace Marindel3.Logic;

public sealed partial class Creature
{
    private Creature(CreaturePt prototype, CreaturePersister record) : base(prototype)
    {
        this.prototype = prototype;
        GivenName = record.GivenName;
        BornAtTime = record.BornAtTime;
        LastBreedAtTime = record.LastBreedAtTime;
        LastPlayedShallowRunAtTime = record.LastPlayedShallowRunAtTime;
        LastCalcAtTime = record.LastCalcAtTime;
        size = record.Size;
        healthyForSeconds = record.HealthyForSeconds;
        foodSecondsRemaining = record.FoodSecondsRemaining;
        // Stays null when the record has no code or a malformed one.
        if (prototype.UsePhenotypeParameters)
            PhenotypeParameters = CreatureFishPhenotypeParameters.Create(ExtractPhenotypeCodeString(record.UniqueId));
    }

    /// <summary>The prototype's id and the phenotype's code, which together are the whole look.</summary>
    public string EnhancedUniqueId => prototype.UniqueId + PhenotypeParameters?.Code;

    /// <summary>
    /// With "fish((KKKKKKKKK))" the start is 4, which leaves "fish" as the id. A marker at 0 would
    /// leave no id, so it does not count.
    /// </summary>
    public static string? ExtractPhenotypeCodeString(string uid) => PhenotypeStart(uid) is > 0 and var start ? uid[start..] : null;

    public static string GetUniqueIdWithoutPhenotype(string uid) => PhenotypeStart(uid) is > 0 and var start ? uid[..start] : uid;

    public override CreaturePersister GetPersister() => new(this);

    /// <summary>
    /// Gives null when the library does not know the id, which callers have to handle.
    /// </summary>
    internal static Creature? Restore(CreaturePersister record) =>
        Manager.Instance.ItemPtLibrary.FindCreature(GetUniqueIdWithoutPhenotype(record.UniqueId)) is { } prototype
            ? new Creature(prototype, record)
            : null;

    private static int PhenotypeStart(string uid) => uid.EndsWith(CreatureFishPhenotypeParameters.EndMarker, StringComparison.Ordinal)
        ? uid.IndexOf(CreatureFishPhenotypeParameters.StartMarker, StringComparison.Ordinal)
        : -1;
}
