using System.Reflection;

namespace Marindel.Tests.Game.Rules;

/// <summary>Stands in for a view of any kind, and counts the calls that it gets.</summary>
public class Spy : DispatchProxy
{
    private readonly List<string> calls = [];
    private Func<string, object?[], object?>? answer;

    /// <param name="answer">What a call returns, by the member's name and the arguments.</param>
    public static T On<T>(Func<string, object?[], object?>? answer = null) where T : class
    {
        var spy = Create<T, Spy>();
        ((Spy)(object)spy).answer = answer;
        return spy;
    }

    public static int Calls(object? spy, string member) => Assert.IsType<Spy>(spy, exactMatch: false).calls.Count(name => name == member);

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        string name = targetMethod!.Name.Replace("get_", "");
        calls.Add(name);
        return answer?.Invoke(name, args ?? []);
    }
}
