namespace Tessmar.Host.Rendering;

/// <summary>The compiled programs, by pass and keywords.</summary>
internal sealed class ProgramCache(GlContext context) : IDisposable
{
    private readonly Dictionary<(ShaderPass Pass, ulong KeywordMask), ShaderProgram?> programs = [];

    /// <summary>None for a program that does not compile, which is reported the first time.</summary>
    public ShaderProgram? Find(ShaderPass pass, ulong keywordMask)
    {
        if (programs.TryGetValue((pass, keywordMask), out ShaderProgram? program))
        {
            return program;
        }

        try
        {
            program = new ShaderProgram(context, pass, keywordMask);
        }
        catch (ShaderException error)
        {
            Log.Error(error.Message);
        }

        return programs[(pass, keywordMask)] = program;
    }

    public void Require(ShaderPass pass, string[] keywords)
    {
        ulong mask = 0;
        for (int bit = 0; bit < pass.Keywords.Count; bit++)
        {
            mask |= keywords.Contains(pass.Keywords[bit].Name) ? 1ul << bit : 0;
        }

        programs[(pass, mask)] = programs.GetValueOrDefault((pass, mask)) ?? new ShaderProgram(context, pass, mask);
    }

    public void Dispose()
    {
        context.UseProgram(0);
        foreach (ShaderProgram? program in programs.Values)
        {
            context.Gl.DeleteProgram(program?.Handle ?? 0);
        }

        programs.Clear();
    }
}
