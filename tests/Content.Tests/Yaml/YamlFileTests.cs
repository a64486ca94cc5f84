/*
 * Checks how YAML text becomes typed entries: inheritance across files, nested fields, lists,
 * flags and error messages. Both tests go through YamlFile.ParseEntries with named texts in place
 * of real files. The small types at the end are its targets, and their required, optional and
 * validated members give rise to the different mistakes.
 */
using Marindel3.Content.Yaml;

namespace Marindel.Tests.Content.Yaml;

public sealed class YamlFileTests
{
    [Flags]
    public enum Waters
    {
        Salt = 1,
        Fresh = 2,
    }

    [Fact]
    public void AnEntryInheritsAcrossFilesAndMergesNestedFields()
    {
        // An entry whose name starts with ^ only serves to be inherited from, so the result holds
        // just the guppy.
        const string Common = "^small: { level: 1, water: [salt, fresh], fin: { length: 2, colour: ff0000 }, marks: [{ kind: band, at: 1 }] }";
        const string Own = "guppy: { inherits: ^small, level: 3, fin: { length: 0.5 }, marks: [{ kind: spot, at: [1, 2] }] }";

        Entry<Species> guppy = Assert.Single(YamlFile.ParseEntries<Species>(("a.yaml", Common), ("b.yaml", Own)));

        Assert.Equal(("guppy", 3, Waters.Salt | Waters.Fresh), (guppy.Id, guppy.Value.Level, guppy.Value.Water));
        // The length is its own and the colour is inherited, as nested fields merge one by one.
        // The list of marks is replaced as a whole, so the band is gone.
        Assert.Equal(new Fin(0.5f, Color.Red), guppy.Value.Fin);
        Assert.Equal([new SpotMark(new Vector2(1, 2))], guppy.Value.Marks);
    }

    [Theory]
    [InlineData("a:\n  level: 1\n  levle: 2", 3, "unknown field \"levle\"")]
    [InlineData("a:\n  water: salt", 2, "\"level\" is missing")]
    [InlineData("a:\n  level: 1,5", 2, "a whole number")]
    [InlineData("a:\n  level: 1\n  water: brackish", 3, "one of Salt, Fresh")]
    [InlineData("a:\n  level: 1\n  marks:\n  - kind: star", 4, "unknown kind")]
    [InlineData("a:\n  level: 1\n  fin: [-1]", 3, "needs a length")]
    [InlineData("a:\n  inherits: b", 2, "no \"b\"")]
    [InlineData("a: { inherits: b }\nb: { inherits: a }", 1, "inherits from itself")]
    [InlineData("a: { level: 1 }\na: { level: 2 }", 2, "Duplicate key")]
    public void AMistakeIsReportedWithItsFileAndLine(string text, int line, string problem)
    {
        // The line is where the trouble lies: the second "a" for a duplicate, but the start of the
        // entry's fields when one is missing.
        var error = Assert.Throws<ContentException>(() => YamlFile.ParseEntries<Species>(("fish.yaml", text)));

        Assert.StartsWith($"fish.yaml:{line}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    public sealed class Species
    {
        /// <summary>
        /// Being required, it is reported when left out; the other members have values to fall back
        /// on.
        /// </summary>
        public required int Level { get; init; }

        public Waters Water { get; init; }

        public Fin? Fin { get; init; }

        public IReadOnlyList<Mark> Marks { get; init; } = [];
    }

    /// <summary>
    /// The parser also takes the values as a list in this order, so [-1] means a length of -1.
    /// </summary>
    public sealed record Fin(float Length, Color Colour = default) : IValidated
    {
        /// <summary>
        /// Problems found here come out as errors with file and line, like those of the syntax.
        /// </summary>
        public IEnumerable<string> FindProblems() => Length > 0 ? [] : ["a fin needs a length"];
    }

    /// <summary>
    /// The field "kind" picks the record: "band" gives BandMark and "spot" gives SpotMark.
    /// </summary>
    public abstract record Mark;

    public sealed record BandMark(float At) : Mark;

    public sealed record SpotMark(Vector2 At) : Mark;
}
