using System.Text.RegularExpressions;

namespace Tessmar.Host.Rendering;

/// <summary>Splits a shader file into passes and stages, following its includes and noting its properties and keywords.</summary>
internal sealed partial class ShaderParser(Func<string, string?> readInclude)
{
    private const string Prelude = "Core";
    private const int MostKeywords = 64;

    private readonly ShaderPass common = new("");
    private readonly List<ShaderPass> passes = [];
    private readonly PropertySheet defaults = new();
    private readonly HashSet<(ShaderPass Pass, string Name)> included = [];
    private ShaderStages stages = ShaderStages.Both;
    private int queue = RenderQueue.Geometry;

    private ShaderPass Pass => passes.Count > 0 ? passes[^1] : common;

    public Shader Parse(string name, string source)
    {
        Include(Prelude);
        ReadFile(name, source);
        return new Shader(name, queue, passes.Count > 0 ? [.. passes] : [common], defaults);
    }

    [GeneratedRegex(@"^uniform\s+(?<type>\w+)\s+(?<name>\w+)\s*(?<array>\[[^\]]*\])?\s*(=\s*(?<value>[^;]+))?;$")]
    private static partial Regex UniformDeclaration { get; }

    /// <summary>
    /// Finds X in "#ifdef X", "#ifndef X" and "defined(X)", but not in "defined X" without
    /// parentheses.
    /// </summary>
    [GeneratedRegex(@"(?:^#\s*ifn?def\s+|\bdefined\s*\(\s*)(\w+)")]
    private static partial Regex KeywordTest { get; }

    private void ReadFile(string name, string source)
    {
        int number = 0;
        foreach (string text in source.Split('\n'))
        {
            var line = new ShaderLine(text.Split("//")[0].Trim(), stages, name + ".glsl", ++number);
            try
            {
                ReadLine(line);
            }
            catch (FormatException error)
            {
                throw new ShaderException($"{line.File}, line {number}: {error.Message}");
            }
        }
    }

    private void ReadLine(ShaderLine line)
    {
        switch (line.Text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
        {
            case []:
                break;
            case ["#include", var name]:
                Include(name.Trim('"'));
                break;
            case ["#pragma", .. var words]:
                ReadPragma(words);
                break;
            case ["uniform", ..]:
                Pass.Lines.Add(line with { Text = ReadUniform(line.Text) });
                break;
            default:
                NoteKeywords(line.Text);
                Pass.Lines.Add(line);
                break;
        }
    }

    private void Include(string name)
    {
        // Skips a file that the common pass has, since passes inherit its lines, or that the
        // current pass has. The name is added before the file is read, so files that include each
        // other do not recurse for ever.
        if (included.Contains((common, name)) || !included.Add((Pass, name)))
        {
            return;
        }

        // An included file starts with both stages and cannot change those of the lines after the
        // include.
        ShaderStages outer = stages;
        stages = ShaderStages.Both;
        ReadFile(name, readInclude(name) ?? throw new FormatException($"There is no file \"{name}\" to include."));
        stages = outer;
    }

    private void ReadPragma(string[] words)
    {
        switch (words)
        {
            case ["vertex" or "fragment" or "both"]:
                stages = ShaderSyntax.ParseName<ShaderStages>(words[0]);
                break;
            case ["pass", var name]:
                passes.Add(common.Derive(name));
                stages = ShaderStages.Both;
                break;
            case ["queue", _, ..]:
                queue = ShaderSyntax.ParseQueue(string.Concat(words[1..]));
                break;
            case ["tag", var tag, var value]:
                Pass.Tags[tag] = value;
                break;
            default:
                Pass.State = ShaderSyntax.ParseState(Pass.State, words);
                break;
        }
    }

    /// <summary>Notes a property's default, and returns its declaration without it.</summary>
    private string ReadUniform(string text)
    {
        if (UniformDeclaration.Match(text) is not { Success: true, Groups: var parts })
        {
            throw new FormatException("Write one uniform on a line: uniform type name = default;");
        }

        int id = ShaderNames.Id(parts["name"].Value);
        // An explicit default replaces an earlier one; a bare declaration only fills a gap, so
        // repeating a uniform in another pass keeps its default.
        if (parts["value"].Success || !defaults.Contains(id))
        {
            defaults.Set(id, ShaderSyntax.ParseDefault(parts["type"].Value, parts["value"].Value.Trim()));
        }

        return $"uniform {parts["type"]} {parts["name"]}{parts["array"]};";
    }

    private void NoteKeywords(string text)
    {
        foreach (Match match in KeywordTest.Matches(text))
        {
            string name = match.Groups[1].Value;
            if (!Pass.Keywords.Exists(keyword => keyword.Name == name))
            {
                Pass.Keywords.Add((name, ShaderNames.Id(name)));
            }
        }

        // Counts keywords inherited from the common pass too: 64 are accepted, a 65th throws.
        if (Pass.Keywords.Count > MostKeywords)
        {
            throw new FormatException($"A pass can test at most {MostKeywords} keywords.");
        }
    }
}
