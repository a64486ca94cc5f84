/*
 * Declares the commands of the tool, each with an action that hands its parsed arguments to a
 * static method, then parses the command line and returns the result as the exit code. The folder
 * and filter arguments are shared by several commands.
 */
using System.CommandLine;
using System.Globalization;
using Marindel.Dev.Balance;
using Marindel.Dev.Benchmarks;
using Marindel.Dev.Checks;
using Marindel.Dev.Shots;
using Marindel.Dev.Soak;
using Tessmar.Host.Rendering;

// Before the driver and the workers start, as in the game.
NativeHeap.Tune();

// Numbers are then written with a point on any machine. This covers new threads, and the main one
// too as long as it sets no culture itself.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
// NameFilter puts stars around each part: "rays,heads" picks both tank-rays and bigfish-heads.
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

var days = new Argument<int>("DAYS") { DefaultValueFactory = _ => 30 };
var balance = new Command("balance", "Print how a player with three short visits a day gets on") { days };
balance.SetAction(result => BalanceCommand.Run(result.GetRequiredValue(days)));

var minutes = new Argument<int>("MINUTES") { Description = "Of simulated play" };
// The default seed is odd, so a soak without one starts as the rich player.
var seed = new Argument<int>("SEED") { Description = "Odd seeds begin as a rich player of a high level", DefaultValueFactory = _ => 1 };
var soak = new Command("soak", "Play at random, and fail on any error, NaN, stuck window, lost item or leak") { minutes, seed };
soak.SetAction(result => SoakCommand.Run(result.GetRequiredValue(minutes), result.GetRequiredValue(seed)));

var kills = new Argument<int>("COUNT") { DefaultValueFactory = _ => 200 };
var kill = new Command("kill", "Kill a game that keeps saving, at random moments, and fail if it then does not load") { kills };
kill.SetAction(result => KillCommand.Run(result.GetRequiredValue(kills)));

// The name comes from KillCommand, which also holds the code, so the two stay in step. It is
// hidden from the help.
var keepSaving = new Command(KillCommand.VictimCommand) { folder };
keepSaving.Hidden = true;
keepSaving.SetAction(result => KillCommand.KeepSaving(result.GetRequiredValue(folder).FullName));

// If the arguments do not parse, Invoke prints the errors and returns a nonzero code without
// running a command.
return new RootCommand("Marindel's developer tool.") { check, shots, bench, balance, soak, kill, keepSaving }.Parse(args).Invoke();
