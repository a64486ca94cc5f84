using SkiaSharp;

namespace Marindel.Dev.Shots;

/// <summary>Takes the pictures and prints the path of each.</summary>
internal static class ShotsCommand
{
    public static int Run(string folder, NameFilter filter)
    {
        List<Shot> all = [.. Contributors.Of<IShotSource>().SelectMany(source => source.Shots)];
        List<Shot> chosen = all.FindAll(shot => filter.Matches(shot.Name));
        if (chosen.Count == 0)
            return JobRunner.ReportNoMatch(filter, all.Select(shot => shot.Name));

        Directory.CreateDirectory(folder);
        using var runner = new JobRunner(withGraphics: true);
        foreach (Shot shot in chosen)
            runner.Run(shot.Name, stage => Take(shot, stage, Path.Combine(folder, shot.Name + ".png")));
        return runner.ExitCode;
    }

    private static void Take(Shot shot, Stage stage, string path)
    {
        // A shot that fails must not leave an older picture to be mistaken for its own.
        File.Delete(path);
        using SKBitmap picture = shot.Take(stage);
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }
}
