/*
 * Turns the arguments of the process into one call of Launcher.Run, whose exit code goes back to
 * Program. The library parses first and runs the action only if parsing left no errors, so a bad
 * value stops the run before any folder is chosen.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Tessmar.Host.Desktop;
using Tessmar.Host.Storage;

namespace Marindel.App;

/// <summary>The options of <c>marindel</c>.</summary>
internal static class CommandLine
{
    /// <summary>
    /// With the library's exception handler off, an exception that leaves Launcher.Run reaches the
    /// runtime instead of being printed by the library.
    /// </summary>
    public static int Run(string[] arguments)
    {
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Keep saves, settings, cache and pictures in this folder",
            HelpName = "DIR",
        };
        var window = new Option<WindowSize?>("--window")
        {
            Description = $"The size of the window, at least {WindowSize.Minimum}, and from 5:4 to 4:1 in shape",
            HelpName = "WxH",
            CustomParser = ParseWindowSize,
        };

        var sampleLogic = new Option<bool>("--sample-logic") { Description = "Run the interface on sample data; the saved game is left alone" };
        var wallpaper = new Option<bool>("--wallpaper") { Description = "Only show a tank, with nothing to play" };
        var command = new RootCommand($"{Launcher.ProductName}, an aquarium game.") { dataFolder, window, sampleLogic, wallpaper };
        // An absent option reads as null or false, which means the usual folders, no given size
        // and the plain game.
        command.SetAction(result => Launcher.Run(
            ChooseFolders(result.GetValue(dataFolder)),
            result.GetValue(window),
            new FrontEnd(result.GetValue(sampleLogic), result.GetValue(wallpaper))));

        // The launcher answers signals itself, and takes the time it needs to save.
        return command.Parse(arguments).Invoke(new() { ProcessTerminationTimeout = null, EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// FullName is absolute, so a relative DIR counts from the working directory.
    /// </summary>
    private static UserFolders ChooseFolders(DirectoryInfo? chosen) =>
        chosen is null ? UserFolders.ByConvention(Launcher.ProductName) : UserFolders.Inside(chosen.FullName);

    private static WindowSize? ParseWindowSize(ArgumentResult argument)
    {
        if (WindowSize.TryParse(argument.Tokens[0].Value, out WindowSize size))
            return size;

        argument.AddError(
            $"--window takes a size such as 1280x720, from {WindowSize.Minimum} to {WindowSize.Maximum}, and from 5:4 to 4:1 in shape.");
        // Null is also the value of an absent option, so it is the error added above that stops
        // the run.
        return null;
    }
}
