/*
 * Turns one pass and keyword mask into a linked GL program, building a vertex and a fragment text
 * from the same lines. Source keeps each line's file and number beside its text, so that Locate
 * can translate the places in a compile log. A failed compile or link deletes the program and
 * throws a ShaderException, so the caller owns a program only when Build returns.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Tessmar.Host.Rendering;

/// <summary>Hands a pass's source to the driver, and turns the driver's complaints back into files and lines.</summary>
internal static partial class ShaderCompiler
{
    /// <summary>A place in a driver's log: "0:12" or "0(12)".</summary>
    [GeneratedRegex(@"\b0(?::(?<line>\d+)|\((?<line>\d+)\))")]
    private static partial Regex Place { get; }

    public static uint Build(GL gl, ShaderPass pass, ulong keywordMask)
    {
        uint program = gl.CreateProgram();
        try
        {
            Attach(gl, program, ShaderType.VertexShader, Source(pass, ShaderStages.Vertex, keywordMask));
            Attach(gl, program, ShaderType.FragmentShader, Source(pass, ShaderStages.Fragment, keywordMask));
            gl.LinkProgram(program);
            return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
                ? program
                : throw new ShaderException($"{pass.Lines[^1].File} does not link: {gl.GetProgramInfoLog(program)}");
        }
        catch (ShaderException)
        {
            gl.DeleteProgram(program);
            throw;
        }
    }

    /// <summary>
    /// Bit n of the mask stands for the pass's keyword n, counted from zero: mask 5 defines the
    /// first and the third. The version line leads because GLSL demands it.
    /// </summary>
    private static List<ShaderLine> Source(ShaderPass pass, ShaderStages stage, ulong keywordMask)
    {
        IEnumerable<string> header =
        [
            "#version 330 core",
            .. pass.Keywords.Where((_, bit) => (keywordMask >> bit & 1) != 0).Select(keyword => $"#define {keyword.Name} 1"),
        ];
        string direction = stage == ShaderStages.Vertex ? "out " : "in ";
        return
        [
            .. header.Select(text => new ShaderLine(text, stage, "header", 0)),
            .. pass.Lines.Where(line => line.Stages.HasFlag(stage)).Select(line =>
                line with { Text = line.Text.Replace("varying ", direction) }),
        ];
    }

    private static void Attach(GL gl, uint program, ShaderType type, List<ShaderLine> lines)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, string.Join('\n', lines.Select(line => line.Text)) + "\n");
        gl.CompileShader(shader);
        string? log = gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0 ? gl.GetShaderInfoLog(shader) : null;
        // It is attached even if it failed, so that deleting the program in Build releases it too.
        gl.AttachShader(program, shader);

        // It lives on for as long as the program does.
        gl.DeleteShader(shader);
        if (log is not null)
        {
            throw new ShaderException($"A shader does not compile: {Place.Replace(log, place => Locate(place, lines)).Trim()}");
        }
    }

    private static string Locate(Match place, List<ShaderLine> lines)
    {
        // Logs count from one over the joined text, header included. With two keywords the header
        // takes three lines, so 0:5 gives index 4, the second of the pass's lines for this stage.
        // The clamp keeps a place outside the text from breaking the report.
        int index = int.Parse(place.Groups["line"].Value, CultureInfo.InvariantCulture) - 1;
        ShaderLine line = lines[Math.Clamp(index, 0, lines.Count - 1)];
        return $"{line.File}, line {line.Number}";
    }
}
