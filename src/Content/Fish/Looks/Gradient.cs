using Marindel3.Content.Yaml;

namespace Marindel3.Content.Fish;

/// <summary>Evenly spaced colours that run into one another, written "RRGGBB RRGGBBAA ...".</summary>
public sealed class Gradient(string text) : IWrittenAsText
{
    private readonly Vector4[] stops = [.. text.Split(' ').Select(ReadStop)];

    public Vector4 At(float share)
    {
        float position = Math.Clamp(share, 0f, 1f) * (stops.Length - 1);
        int stop = (int)position;
        float t = position - stop;

        // Half eased, so that the stops leave no crease.
        return Vector4.Lerp(stops[stop], stops[Math.Min(stop + 1, stops.Length - 1)], (t + t * t * (3f - 2f * t)) / 2f);
    }

    private static Vector4 ReadStop(string word) =>
        Color.TryParse(word, out Color color)
            ? color.ToVector4()
            : throw new FormatException($"expected a colour such as 3a7fd0, not \"{word}\"");
}
