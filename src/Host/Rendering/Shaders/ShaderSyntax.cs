using System.Globalization;

namespace Tessmar.Host.Rendering;

/// <summary>Reads the values in a shader's pragmas and uniform declarations. Mistakes throw <see cref="FormatException"/>.</summary>
internal static class ShaderSyntax
{
    private static readonly Dictionary<string, int> Queues = new()
    {
        [nameof(RenderQueue.Background)] = RenderQueue.Background,
        [nameof(RenderQueue.Geometry)] = RenderQueue.Geometry,
        [nameof(RenderQueue.AlphaTest)] = RenderQueue.AlphaTest,
        [nameof(RenderQueue.Transparent)] = RenderQueue.Transparent,
        [nameof(RenderQueue.Overlay)] = RenderQueue.Overlay,
    };

    /// <summary>
    /// ParseSetting stores these as numbers, so Off must stay 0 and On 1.
    /// </summary>
    private enum Switch
    {
        Off,
        On,
    }

    /// <summary>
    /// TryParse also accepts numerals, even those that match no member; IsDefined turns these away.
    /// </summary>
    public static T ParseName<T>(string word)
        where T : struct, Enum => Enum.TryParse(word, ignoreCase: true, out T value) && Enum.IsDefined(value)
        ? value
        : throw new FormatException($"\"{word}\" is not one of {string.Join(", ", Enum.GetNames<T>())}.");

    public static int ParseQueue(string text)
    {
        // The sign stays with the number: "Transparent-10" gives "Transparent" and -10. Queue
        // names are case-sensitive, unlike those in ParseName.
        int sign = text.IndexOfAny(['+', '-']);
        (string name, int offset) = sign < 0 ? (text, 0) : (text[..sign], (int)ParseNumber(text[sign..]));
        return Queues.TryGetValue(name, out int queue)
            ? queue + offset
            : throw new FormatException($"\"{name}\" is not one of {string.Join(", ", Queues.Keys)}.");
    }

    /// <summary>
    /// Two blend factors clear Alpha, undoing an earlier blend with four. With four, the first two
    /// are set that way and Alpha is filled afterwards.
    /// </summary>
    public static PassState ParseState(PassState state, string[] words) => words switch
    {
        ["blend", "off"] => ParseState(state, ["blend", "One", "Zero"]),
        ["blend", var source, var target] => state with { SourceColor = Factor(source), TargetColor = Factor(target), Alpha = null },
        ["blend", _, _, var source, var target] => ParseState(state, words[..3]) with { Alpha = (Factor(source), Factor(target)) },
        ["cull", var mode] => state with { Cull = ParseSetting<CullMode>(mode) },
        ["ztest", var test] => state with { DepthTest = ParseSetting<DepthTest>(test) },
        ["zwrite", var write] => state with { DepthWrite = ParseSetting<Switch>(write) },
        ["offset", var offset] => state with { DepthOffset = ParseNumber(offset) },
        ["colorwrite", var write] => state with { ColorWrite = ParseName<Switch>(write) == Switch.On },
        ["coverage", var coverage] => state with { AlphaToCoverage = ParseName<Switch>(coverage) == Switch.On },
        _ => throw new FormatException($"\"#pragma {string.Join(' ', words)}\" is not understood."),
    };

    public static PropertyValue ParseDefault(string type, string text)
    {
        if (type.StartsWith("sampler", StringComparison.Ordinal))
        {
            return new PropertyValue(default, text.Length == 0 ? DefaultTexture.White : ParseName<DefaultTexture>(text));
        }

        if (text.Length == 0)
        {
            return default;
        }

        // Without a parenthesis IndexOf gives -1, so reading starts at 0. One number fills all
        // four components; otherwise zeros are appended because Vector4 needs at least four and
        // takes the first four: "vec2(1, 2)" becomes 1, 2, 0, 0.
        float[] numbers = [.. text[(text.IndexOf('(') + 1)..].TrimEnd(')').Split(',').Select(ParseNumber)];
        return new PropertyValue(numbers is [var all] ? new Vector4(all) : new Vector4([.. numbers, 0, 0]));
    }

    private static StateSetting Factor(string word) => ParseSetting<BlendFactor>(word);

    /// <summary>
    /// A bracketed name gets the same id as a uniform of that name, and StateSetting.For then reads
    /// the material instead of the 0.
    /// </summary>
    private static StateSetting ParseSetting<T>(string word)
        where T : struct, Enum => word is ['[', .. var property, ']']
        ? new StateSetting(0, ShaderNames.Id(property))
        : new StateSetting(Convert.ToInt32(ParseName<T>(word), CultureInfo.InvariantCulture));

    private static float ParseNumber(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
