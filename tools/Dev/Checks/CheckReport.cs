namespace Marindel.Dev.Checks;

/// <summary>Prints what the checks find.</summary>
internal sealed class CheckReport
{
    public bool HasProblems { get; private set; }

    /// <summary>Says how many things of a kind, named by one word, there are.</summary>
    public void Count(string kind, int count) => Console.WriteLine($"{kind} {count}");

    public void Problem(string description)
    {
        HasProblems = true;
        Console.Error.WriteLine(description);
    }
}
