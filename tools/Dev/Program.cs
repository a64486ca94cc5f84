using System.CommandLine;
using System.Globalization;
using Marindel.Dev.Benchmarks;
using Marindel.Dev.Checks;
using Marindel.Dev.Shots;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
var filter = new Argument<string>("filter")
{
    Description = "Only names that contain this; * is a wildcard, and commas separate alternatives",
    DefaultValueFactory = _ => "",
};

var check = new Command("check", "Lint all content and count it by kind");
check.SetAction(_ => CheckCommand.Run());

var shots = new Command("shots", "Take named pictures of scenes, windows and contact sheets") { folder, filter };
shots.SetAction(result => ShotsCommand.Run(result.GetRequiredValue(folder).FullName, new(result.GetRequiredValue(filter))));

var bench = new Command("bench", "Measure, and print \"name value\" lines") { filter };
bench.SetAction(result => BenchCommand.Run(new(result.GetRequiredValue(filter))));

return new RootCommand("Marindel's developer tool.") { check, shots, bench }.Parse(args).Invoke();
