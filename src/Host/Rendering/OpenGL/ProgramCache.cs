namespace Tessmar.Host.Rendering;

/// <summary>
/// The compiled programs, by pass and keywords. The driver holds about a megabyte for each, and keyword sets come and go with the
/// tanks and games on show, so one that has not been drawn with for a while is deleted, and compiled again if it is needed.
/// </summary>
internal sealed class ProgramCache(GlContext context, GpuResources resources) : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    // Ten minutes of frames: longer than any scene needs to come back, since compiling costs a hitch and a tank draws its
    // programs in every frame.
    private const int IdleFrames = 36_000;

    private readonly Dictionary<(ShaderPass Pass, ulong KeywordMask), Entry> programs = [];
    private int lastSweep;
    private int world;

    public int Count => programs.Count;

    /// <summary>None for a program that does not compile, which is reported the first time.</summary>
    public ShaderProgram? Find(ShaderPass pass, ulong keywordMask)
    {
        if (!programs.TryGetValue((pass, keywordMask), out Entry? entry))
        {
            entry = new Entry(Compiled(pass, keywordMask));
            programs[(pass, keywordMask)] = entry;
        }

        entry.Touch(resources.Frame, world);
        return entry.Program;
    }

    public void Require(ShaderPass pass, string[] keywords)
    {
        ulong mask = 0;
        for (int bit = 0; bit < pass.Keywords.Count; bit++)
        {
            mask |= keywords.Contains(pass.Keywords[bit].Name) ? 1ul << bit : 0;
        }

        if (programs.GetValueOrDefault((pass, mask)) is not { Program: not null } entry)
        {
            programs[(pass, mask)] = entry = new Entry(new ShaderProgram(context, pass, mask));
        }

        entry.Touch(resources.Frame, world);
    }

    public void BeginFrame()
    {
        if (resources.Frame - lastSweep >= FramesBetweenSweeps)
        {
            lastSweep = resources.Frame;
            Free(entry => entry.UsedInFrame < resources.Frame - IdleFrames);
        }
    }

    /// <summary>Deletes those that the world that ends has not drawn with: the next one is no more likely to need them.</summary>
    public void ForgetWorld()
    {
        Free(entry => entry.UsedInWorld < world);
        world++;
    }

    public void Dispose()
    {
        Free(_ => true);
        programs.Clear();
    }

    private ShaderProgram? Compiled(ShaderPass pass, ulong keywordMask)
    {
        try
        {
            return new ShaderProgram(context, pass, keywordMask);
        }
        catch (ShaderException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    // A program that did not compile stays as it is, so that it is reported once.
    private void Free(Func<Entry, bool> isUnwanted)
    {
        List<(ShaderPass, ulong)> idle = [.. programs.Where(pair => pair.Value.Program is not null && isUnwanted(pair.Value)).Select(pair => pair.Key)];
        if (idle.Count == 0)
        {
            return;
        }

        context.UseProgram(0);
        foreach ((ShaderPass, ulong) key in idle)
        {
            context.Gl.DeleteProgram(programs[key].Program!.Handle);
            programs.Remove(key);
        }
    }

    private sealed class Entry(ShaderProgram? program)
    {
        public ShaderProgram? Program { get; } = program;

        public int UsedInFrame { get; private set; }

        public int UsedInWorld { get; private set; }

        public void Touch(int frame, int world) => (UsedInFrame, UsedInWorld) = (frame, world);
    }
}
